// Smooths stair steps by averaging along the edge that runs through each pixel.

uniform sampler2D source;
uniform vec4 settings; // xy: 1 / size

out vec4 result;

const float FAINTEST_EDGE = 0.05;
const float LONGEST_REACH = 2.5;

float brightnessAt(ivec2 offset)
{
    return texelFetch(source, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(source, 0) - 1), 0).g;
}

void main()
{
    vec4 middle = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
    float rising = brightnessAt(ivec2(1, 1)) - brightnessAt(ivec2(-1, -1));
    float falling = brightnessAt(ivec2(1, -1)) - brightnessAt(ivec2(-1, 1));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    result = middle;
    if (max(size.x, size.y) > FAINTEST_EDGE)
    {
        // The nearer an edge is to level or upright, the longer its steps, and the further the average must reach.
        vec2 reach = along / max(size.x, size.y);
        reach *= min(0.45 / (min(abs(reach.x), abs(reach.y)) + 0.1) + 0.1, LONGEST_REACH) * 0.6;
        vec4 sides = textureLod(source, (gl_FragCoord.xy + reach) * settings.xy, 0.0)
            + textureLod(source, (gl_FragCoord.xy - reach) * settings.xy, 0.0);
        result = middle * 0.26 + sides * 0.37;
    }
}

// What the shaders of tank parts share: the scales of their textures, rust, and the dissolve.

const float PAINT_TILES_PER_METRE = 0.2;
const float MIX_TILES_PER_METRE = 0.4;
const float NORMAL_TILES_PER_METRE = 1.6;

uniform float _Dissolve;

// 0 where a surface faces the eye, 1 where it turns away.
float grazing(Fragment f)
{
    return 1.0 - abs(dot(f.normal, f.toEye));
}

// Plate is equally uneven every way, so its normal map needs no tangents, which cost more than the tap itself.
vec3 roughened(vec3 normal, vec2 texel, float relief)
{
    vec2 tilt = (texel * 2.0 - 1.0) * relief;
    return normalize(normal + vec3(tilt.x, tilt.y, -tilt.x));
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

// Fresh orange at the edge of a patch (depth 0), dark scale in its heart (depth 1), broken up by flakes.
vec3 rustColor(float depth, float flakes)
{
    float age = depth + (flakes - 0.5) * 1.1;
    vec3 color = mix(vec3(0.66, 0.41, 0.21), vec3(0.47, 0.27, 0.16), smoothstep(0.0, 0.45, age));
    return mix(color, vec3(0.29, 0.19, 0.14), smoothstep(0.5, 0.95, age));
}

// Burns the surface away in patches, behind an edge that glows.
void dissolve(vec4 mixMap, inout Surface s)
{
#ifdef _DISSOLVE_CLIP
    float left = clamp(mixMap.g * 1.5 + mixMap.b * 0.2 - 0.35, 0.1, 0.9) - mix(0.0, 0.91, _Dissolve);
    if (left < 0.0)
    {
        discard;
    }

    float glow = 1.0 - smoothstep(0.0, 0.1, left);
    s.albedo *= 1.0 - glow;
    s.emission += mix(vec3(1.0, 0.35, 0.05), vec3(1.6, 1.3, 0.7), glow * glow * glow) * glow;
#endif
}

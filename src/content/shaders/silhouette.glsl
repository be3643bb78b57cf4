// A marked part where other parts hide it: a veil in the colour of its mark.

uniform vec4 _AlbedoOverride;

void surface(Fragment f, inout Surface s)
{
    float outline = grazing(f);
    s.albedo = mix(_AlbedoOverride.rgb / max(_AlbedoOverride.a, 0.01), vec3(1.0), 0.25) * (0.8 + 0.2 * f.normal.y);
    s.alpha = 0.2 + 0.3 * outline * outline;
}

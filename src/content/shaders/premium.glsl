// A premium part: polished gold with a violet edge, and a gleam that passes over it now and then.

uniform sampler2D _Normals;
uniform sampler2D _MixMap;

void surface(Fragment f, inout Surface s)
{
    vec2 bump = texture(_Normals, f.uv * NORMAL_TILES_PER_METRE).rg;
    float wave = fract(dot(f.position, vec3(0.12, 0.2, 0.16)) - time * 0.35);
    float gleam = smoothstep(0.05, 0.0, abs(wave - 0.5));
    float outline = grazing(f);
    s.normal = roughened(f.normal, bump, 0.04);

    // Polish reads as bands of light and dark that slide as the eye moves, as if a row of lamps were mirrored in it.
    float bands = smoothstep(-0.7, 0.9, sin(dot(reflect(-f.toEye, s.normal), vec3(3.0, 7.0, 2.0)) + f.position.y * 2.5));
    s.albedo = mix(vec3(0.55, 0.34, 0.1), vec3(1.0, 0.82, 0.42), bands) * f.color.rgb;
    s.metal = 1.0;
    s.roughness = 0.26;
    s.emission = s.albedo * 0.22 + f.color.rgb * vec3(0.7, 0.62, 0.45) * gleam
        + vec3(0.62, 0.34, 1.0) * (outline * outline * outline);
    dissolve(texture(_MixMap, f.uv * MIX_TILES_PER_METRE), s);
}

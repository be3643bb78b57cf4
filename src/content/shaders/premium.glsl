// A premium part: polished gold with a violet edge, and a gleam that passes over it now and then.

uniform sampler2D _Normals;
uniform sampler2D _MixMap;

void surface(Fragment f, inout Surface s)
{
    vec2 bump = texture(_Normals, f.uv * NORMAL_TILES_PER_METRE).rg;
    float wave = fract(dot(f.position, vec3(0.12, 0.2, 0.16)) - time * 0.35);
    float gleam = smoothstep(0.06, 0.0, abs(wave - 0.5));
    float outline = grazing(f);

    s.albedo = vec3(1.0, 0.80, 0.38) * f.color.rgb;
    s.normal = mapNormal(f.normal, f.position, f.uv, 0.5 + (bump - 0.5) * 0.06);
    s.metal = 0.8;
    s.roughness = 0.28;
    s.emission = f.color.rgb * (vec3(0.26, 0.17, 0.04) + vec3(0.6, 0.52, 0.36) * gleam)
        + vec3(0.55, 0.3, 0.95) * outline * outline * outline * 0.7;
    dissolve(texture(_MixMap, f.uv * MIX_TILES_PER_METRE), s);
}

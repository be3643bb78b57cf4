// The seat of a missing part, or a group that is out of the way: blue glass, brightest along its outline.

uniform float _Alpha = 0.5;
uniform sampler2D _NormalMap;

void surface(Fragment f, inout Surface s)
{
    float grain = texture(_NormalMap, f.uv * NORMAL_TILES_PER_METRE).r - 0.5;
    float outline = grazing(f);
    float lines = smoothstep(0.25, 0.5, abs(fract(f.position.y * 14.0 - time * 0.6) - 0.5));
    float lit = 0.5 + 0.5 * dot(f.normal, vec3(-0.4, 0.8, 0.45)) + grain * 0.2;

    vec3 glass = mix(vec3(0.1, 0.32, 0.62), vec3(0.5, 0.8, 1.0), lit * f.color.g);
    s.albedo = mix(glass, vec3(0.85, 0.96, 1.0), outline * outline);
    s.alpha = _Alpha * (0.5 + 0.5 * outline * outline + 0.12 * lines * _Alpha);
}

// The seat of a missing part, or a group that is out of the way: blue glass, brightest along its outline.

uniform float _Alpha = 0.5;
uniform sampler2D _NormalMap;

void surface(Fragment f, inout Surface s)
{
    float grain = texture(_NormalMap, f.uv * NORMAL_TILES_PER_METRE).r - 0.5;
    float outline = grazing(f);
    float lines = smoothstep(0.25, 0.5, abs(fract(f.position.y * 14.0 - time * 0.6) - 0.5));

    s.albedo = mix(vec3(0.25, 0.58, 0.88), vec3(0.8, 0.95, 1.0), outline * outline) * (0.85 + 0.15 * f.normal.y + grain * 0.2);
    s.alpha = _Alpha * (0.42 + 0.58 * outline * outline + 0.12 * lines * _Alpha);
}

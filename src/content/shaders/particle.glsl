// A particle in its vertex colour: a billowing puff, a hard crumb, or a glow with a white heart.

uniform sampler2D _MixMap;

void surface(Fragment f, inout Surface s)
{
    vec2 offset = f.uv * 2.0 - 1.0;
    float inside = clamp(1.0 - length(offset), 0.0, 1.0);
#ifdef GLOW
    float heart = smoothstep(0.45, 0.95, inside);
    s.albedo = mix(f.color.rgb, vec3(1.0, 0.97, 0.85), heart * f.color.a);
    s.alpha = f.color.a * smoothstep(0.0, 0.75, inside);
    s.haze = 0.0;
#else
    // The pattern drifts as the particle fades, so that no two puffs of a cloud look alike.
    float lumps = texture(_MixMap, f.uv * 0.3 + f.color.a * 0.2).g - 0.5;
#ifdef CRUMB
    s.albedo = f.color.rgb * (1.0 + offset.y * 0.4);
    s.alpha = min(f.color.a * 4.0, 1.0) * smoothstep(0.3, 0.42, inside + lumps * 0.9);
#else
    s.albedo = f.color.rgb * (1.0 + lumps * 0.6);
    s.alpha = f.color.a * smoothstep(0.0, 0.8, inside * (1.0 + lumps * 2.2));
#endif
#endif
}

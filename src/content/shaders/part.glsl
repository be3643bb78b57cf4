// A tank part in its everyday look: paint or bare material, rust, and the tints of selection.

uniform vec4 _Color = vec4(1.0);
uniform float _Roughness = 0.5;
uniform float _Metallic;
uniform float _Relief;
uniform float _Glow;
uniform float _Rusts = 1.0;
uniform float _RustIntensity;
uniform float _RustContrast;
uniform vec4 _AlbedoOverride;
uniform float _AlbedoOverrideIntensity;
uniform sampler2D _Normal;
uniform sampler2D _MixMap;

#ifdef _IS_PAINTABLE
uniform float _PaintingTarget;
uniform sampler2D _AlbedoTransparency;

// These are read only while a new coat sweeps along: a software renderer would pay for both sides of an `if`.
uniform sampler2D _AlbedoTransparencySecondary;
uniform sampler2D _NormalSecondary;
uniform sampler2D _MixMapSecondary;
uniform vec4 _G_PaintingRange;
uniform vec4 _G_PaintingSmoothing;
uniform vec4 _G_PaintingPivot;
uniform float _G_PaintingProgress;
uniform float _G_PaintingDisplacementForce;

// How much of the new coat has reached this spot. Its ragged front travels along the world's Z.
float sweep(Fragment f, vec4 mixMap)
{
    float front = mix(_G_PaintingRange.x, _G_PaintingRange.y, _G_PaintingProgress);
    float ragged = (mixMap.g + mixMap.b * 0.4 - 0.7) * _G_PaintingDisplacementForce;
    return smoothstep(_G_PaintingSmoothing.x, _G_PaintingSmoothing.y, front - (f.position.z - _G_PaintingPivot.z) + ragged);
}

// An old coat is streaked, dusty near the ground, and chipped down to the steel along its edges.
void weather(Fragment f, vec4 mixMap, float age, inout Surface s)
{
    float curvature = length(fwidth(f.normal)) / max(length(fwidth(f.position)), 1e-5);
    float edge = smoothstep(9.0, 30.0, curvature);
    float flaking = mixMap.b * 0.45 + mixMap.g * 0.6 + edge * 0.17;
    float chips = smoothstep(0.735, 0.755, flaking) * age;
    float dust = smoothstep(1.25, 0.2, f.position.y + (mixMap.r - 0.5) * 2.0) * age;
    s.albedo *= 1.0 + (mixMap.r - 0.5) * 0.45 * age + edge * 0.12;
    s.albedo *= 1.0 - vec3(0.06, 0.2, 0.3) * (smoothstep(0.56, 0.76, flaking) * age);
    s.albedo = mix(s.albedo, vec3(0.47, 0.41, 0.32), dust * 0.5);
    s.albedo = mix(s.albedo, vec3(0.3, 0.23, 0.19), chips * 0.9);
    s.roughness += 0.22 * age;
}
#endif

// Returns how much of the spot is rust. The least wear shows plainly; more spreads the patches until they meet.
float rust(vec4 mixMap, inout Surface s)
{
    float worn = min(_RustIntensity * 50.0, 1.0) * _Rusts;
    float reach = mixMap.g + (mixMap.b - 0.5) * 0.2 - mix(0.57, 0.35, _RustIntensity * 0.5);
    float cover = smoothstep(0.0, 0.06 / (1.0 + _RustContrast), reach) * worn;
    float stain = smoothstep(-0.22, 0.02, reach + (mixMap.r - 0.5) * 0.4) * worn;
    s.albedo = mix(s.albedo, s.albedo * vec3(0.5, 0.38, 0.28) + vec3(0.2, 0.12, 0.06), stain * 0.75);
    s.albedo = mix(s.albedo, rustColor(reach * 3.2, mixMap.b), cover);
    s.roughness = mix(s.roughness, 0.95, max(cover, stain * 0.7));
    s.metal *= 1.0 - max(cover, stain * 0.8);
    return cover;
}

// The tint keeps the light and dark of what is under it, and lights the outline. It glows and throbs, so that it is
// never taken for the enamel of a part that is red or yellow anyway.
void tint(Fragment f, inout Surface s)
{
    float amount = _AlbedoOverrideIntensity * _AlbedoOverride.a;
    vec3 hue = mix(_AlbedoOverride.rgb / max(_AlbedoOverride.a, 0.01), vec3(1.0), 0.2);
    float outline = grazing(f);
    float glow = (0.6 + 0.14 * sin(time * 5.0)) * f.color.g * (1.15 - 0.45 * outline);
    s.albedo = mix(s.albedo, hue * (0.3 + 0.7 * brightness(s.albedo)), min(amount * 1.3, 1.0));
    s.emission += hue * amount * (glow + 0.6 * outline * outline * outline);
}

void surface(Fragment f, inout Surface s)
{
    vec4 mixMap = texture(_MixMap, f.uv * MIX_TILES_PER_METRE);
    vec2 bump = texture(_Normal, f.uv * NORMAL_TILES_PER_METRE).rg;
    s.albedo = _Color.rgb;
    s.metal = _Metallic;
    s.roughness = _Roughness;

#ifdef _IS_PAINTABLE
    // Each paint slot starts elsewhere in the pattern, so a turret does not echo the hull beneath it.
    vec2 paintUv = f.uv * PAINT_TILES_PER_METRE + _PaintingTarget * 0.37;
    vec4 coat = texture(_AlbedoTransparency, paintUv);
#ifdef _TANK_PAINT_EFFECT
    float fresh = sweep(f, mixMap);
    float covered = smoothstep(0.35, 0.65, fresh + (mixMap.b - 0.5) * 0.5);
    float wet = 4.0 * fresh * (1.0 - fresh);
    coat = mix(texture(_AlbedoTransparencySecondary, paintUv), coat, covered);
    bump = mix(texture(_NormalSecondary, f.uv * NORMAL_TILES_PER_METRE).rg, bump, covered);
    mixMap = mix(texture(_MixMapSecondary, f.uv * MIX_TILES_PER_METRE), mixMap, covered);
    s.roughness -= 0.3 * wet * covered;
    s.emission = vec3(0.62, 0.56, 0.44) * pow(wet, 6.0);
#endif

    s.albedo *= coat.rgb;
    weather(f, mixMap, 1.0 - coat.a, s);
#endif

    s.albedo *= 0.94 + 0.12 * mixMap.r;
    s.roughness += mixMap.a - 0.5 + (mixMap.g - 0.5) * 0.12;
    float rusted = rust(mixMap, s);
    s.normal = roughened(f.normal, bump, mix(_Relief * 0.6, 1.3, rusted));
    s.emission += s.albedo * _Glow;
    tint(f, s);
    s.albedo *= f.color.rgb;
    dissolve(mixMap, s);
}

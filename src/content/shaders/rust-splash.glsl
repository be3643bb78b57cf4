// A splash of rust on a hull. Where the grinder has blackened the mask, bright scoured steel shows instead.

uniform sampler2D _Mask;
uniform sampler2D _WholeMask;
uniform sampler2D _MixMap;
uniform float _RustLevel = 1.0;
uniform float _SplashOpacity = 1.0;

const float RUST_EDGE = 0.3;

void surface(Fragment f, inout Surface s)
{
    float depth = texture(_WholeMask, f.uv).r;
    float left = clamp(texture(_Mask, f.uv).r / max(depth, 0.02), 0.0, 1.0) * _RustLevel;
    vec4 mixMap = texture(_MixMap, f.uv * 0.6);
    float crust = smoothstep(RUST_EDGE - 0.02, RUST_EDGE + 0.02, depth + (mixMap.b - 0.5) * 0.2);
    float stain = smoothstep(0.02, RUST_EDGE, depth) * (0.25 + 0.7 * mixMap.r);

    // The disc leaves overlapping arcs of fine scratches.
    vec2 cell = fract(f.uv * 5.0 + mixMap.gr * 0.35) - vec2(0.5, -0.1);
    float scratches = sin(length(cell) * 46.0) * (1.0 - smoothstep(0.002, 0.006, fwidth(f.uv.x)));
    vec3 steel = vec3(0.72, 0.71, 0.69) * (0.76 + 0.05 * scratches + 0.22 * cell.y);
    vec3 rust = rustColor((depth - RUST_EDGE) * 0.9 + (mixMap.g - 0.5) * 1.2 + 0.1, mixMap.b);

    s.albedo = mix(steel, mix(vec3(0.47, 0.28, 0.14), rust, crust), left);
    s.metal = 0.6 * (1.0 - left);
    s.roughness = mix(0.36, 0.95, left);
    s.alpha = max(crust, stain * left) * _SplashOpacity;
}

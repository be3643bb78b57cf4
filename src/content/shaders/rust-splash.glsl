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
    vec4 mixMap = texture(_MixMap, f.uv * 0.7);
    float crust = smoothstep(RUST_EDGE - 0.02, RUST_EDGE + 0.02, depth + (mixMap.b - 0.5) * 0.2);
    float stain = smoothstep(0.02, RUST_EDGE, depth) * (0.3 + 0.7 * mixMap.r);

    // The disc leaves fine, curved scratches: the flakes of the mix map, drawn out along arcs.
    float scratches = texture(_MixMap, vec2(f.uv.x * 0.07, length(f.uv - vec2(0.4, -0.35)) * 1.3 + mixMap.r * 0.02)).b;
    vec3 steel = vec3(0.53, 0.53, 0.52) * (0.76 + 0.3 * scratches + 0.2 * mixMap.g);

    float age = (depth - RUST_EDGE) * 0.75 + (mixMap.g - 0.5) * 1.5 + 0.28;
    vec3 rust = mix(vec3(0.38, 0.25, 0.15), rustColor(age, mixMap.b) * 0.84, crust);

    s.albedo = mix(steel, rust, left) * f.color.rgb;
    s.normal = roughened(f.normal, mix(0.5 + (vec2(scratches, mixMap.r) - 0.5) * 0.25, mixMap.bg, left * crust), 0.7);
    s.metal = 0.85 * (1.0 - left);
    s.roughness = mix(0.38, 0.95, left);

    // Sound paint is feathered into the bare patch, not cut off at its edge.
    s.alpha = mix(smoothstep(RUST_EDGE - 0.14, RUST_EDGE + 0.06, depth), max(crust, stain), left) * _SplashOpacity;
}

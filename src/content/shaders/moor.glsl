// Moorland: grass, heather and bare earth, under baked sunlight.

uniform sampler2D _Map; // red: sunlight; green: wear, up to standing water; blue: from lush grass to heather; alpha: openness
uniform sampler2D _Turf;
uniform float _Reach;

const vec3 SHADE = vec3(0.58, 0.63, 0.74);
const vec3 SUNLIT = vec3(1.13, 1.08, 0.98);

void surface(Fragment f, inout Surface s)
{
    vec4 map = texture(_Map, f.position.xz / (2.0 * _Reach) + 0.5);
    vec3 turf = texture(_Turf, f.position.xz * 0.16).rgb;
    float growth = map.b + (turf.b - 0.5) * 0.28;
    vec3 plants = mix(vec3(0.40, 0.48, 0.28), vec3(0.58, 0.55, 0.34), smoothstep(0.3, 0.56, growth));
    plants = mix(plants, vec3(0.47, 0.40, 0.36), smoothstep(0.58, 0.7, growth));
    float bare = smoothstep(-0.12, 0.12, map.g - turf.b * 0.9);
    vec3 color = mix(plants * turf.r, vec3(0.57, 0.50, 0.40) * turf.g, bare) * 2.0;
    float depth = map.g - turf.g * 0.3 - 0.72;
    vec3 water = mix(vec3(0.62, 0.7, 0.76), vec3(0.33, 0.36, 0.36), min(f.toEye.y * 1.8, 1.0)) / map.a;
    color = mix(color * (1.0 - 0.2 * smoothstep(-0.08, 0.0, depth)), water, smoothstep(0.0, 0.03, depth) * 0.8);
    float sunlight = map.r * keyVisibility(f, 0.0);
    s.albedo = color * mix(SHADE, SUNLIT, sunlight) * (map.a * sqrt(contactOpenness(f)));
}

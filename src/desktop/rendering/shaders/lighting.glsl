// The light that falls on every lit surface. A software renderer runs this for every pixel of every frame, so it takes
// two texture taps in all, and has no powers or logarithms that a few products could stand in for.

uniform sampler2D keyShadowMap;
uniform sampler2D contactShadeMap;
uniform int drawLampCount;

float toUnit(float value)
{
    return clamp(value, 0.0, 1.0);
}

// 1 inside a map, falling to 0 at its edge.
float insideMap(vec2 uv)
{
    vec2 fromMiddle = abs(uv - 0.5);
    return toUnit((0.5 - max(fromMiddle.x, fromMiddle.y)) * 40.0);
}

float keyVisibility(Fragment f, float eyeDistance)
{
    // The map ends at the ground, so a hollow is lit like the ground above it.
    vec3 lift = sceneView.toKey.xyz * (max(sceneView.rim.w - f.position.y, 0.0) / max(sceneView.toKey.y, 0.05));
    vec3 place = (sceneView.toShadowMap * vec4(f.position + lift + f.normal * sceneView.toKey.w * 1.5, 1.0)).xyz;
    vec2 moments = textureLod(keyShadowMap, place.xy, 0.0).rg;
    float depth = warpDepth(toUnit(place.z));
    float variance = max(moments.y - moments.x * moments.x, moments.x * moments.x * 2e-4);
    float behind = max(depth - moments.x, 0.0);
    float visible = toUnit(variance / (variance + behind * behind) * 1.15 - 0.15);
    return mix(1.0, visible, insideMap(place.xy) * toUnit(8.0 - 8.0 * eyeDistance * sceneView.eye.w));
}

float contactOpenness(Fragment f)
{
    vec2 place = (f.position.xz + f.normal.xz * 0.12) * sceneView.toContactMap.xy + sceneView.toContactMap.zw;
    float nearGround = toUnit(1.0 - (f.position.y - sceneView.rim.w) * 0.8);
    return 1.0 - textureLod(contactShadeMap, place, 0.0).r * nearGround * nearGround * sceneView.ground.w * insideMap(place);
}

// An imagined surrounding for shiny things to mirror: dark ground, a bright horizon and a glow on the key light's side.
vec3 mirroredSurroundings(vec3 direction, float roughness)
{
    float above = toUnit(direction.y / (0.08 + roughness * roughness * 2.5) + 0.5);
    float horizon = 1.0 - abs(direction.y);
    float nearKey = toUnit(dot(direction, sceneView.toKey.xyz) * 0.6 + 0.4);
    nearKey *= nearKey;
    vec3 sky = sceneView.sky.rgb * (0.9 + horizon * horizon * 1.3) + sceneView.key.rgb * nearKey * nearKey * 0.55;
    return mix(sceneView.ground.rgb * 1.2 + sceneView.key.rgb * 0.04, sky, above);
}

// A microfacet highlight with its visibility and Fresnel terms folded into one divisor.
float highlightOf(vec3 normal, vec3 toEye, vec3 toLight, float roughness)
{
    vec3 between = toLight + toEye;
    float lengthSquared = dot(between, between) + 1e-4;
    float facing = toUnit(dot(normal, between) * inversesqrt(lengthSquared));
    float spread = roughness * roughness;
    float falloff = facing * facing * (spread * spread - 1.0) + 1.0001;
    return spread * spread / (falloff * falloff * max(lengthSquared * 0.25, 0.1) * (spread * 4.0 + 2.0));
}

vec3 lightSurface(Fragment f, Surface s, float eyeDistance)
{
    vec3 albedo = s.albedo * s.albedo;
    vec3 diffuse = albedo * (1.0 - s.metal * 0.85);
    vec3 specular = mix(vec3(0.045), albedo, s.metal);
    float roughness = clamp(s.roughness, 0.14, 1.0);
    float contact = contactOpenness(f);
    float openness = s.occlusion * contact;

    float sunlit = keyVisibility(f, eyeDistance);
    vec3 key = sceneView.key.rgb * (toUnit(dot(s.normal, sceneView.toKey.xyz)) * sunlit * (0.5 + 0.5 * openness));
    vec3 scattered = key + mix(sceneView.ground.rgb, sceneView.sky.rgb, s.normal.y * 0.5 + 0.5) * openness;
    vec3 mirrored = key * highlightOf(s.normal, f.toEye, sceneView.toKey.xyz, roughness);
    vec3 bounce = reflect(-f.toEye, s.normal);

    // A software renderer runs a loop's body once more after a test at its head has failed. An unused lamp is black.
    int lamp = 0;
    do
    {
        vec3 toLamp = sceneView.lampPlaces[lamp].xyz - f.position;
        float distanceSquared = dot(toLamp, toLamp) + 1e-4;
        float reach = toUnit(1.0 - distanceSquared * sceneView.lampPlaces[lamp].w);
        toLamp *= inversesqrt(distanceSquared);
        vec3 light = sceneView.lampColors[lamp].rgb * (toUnit(dot(s.normal, toLamp)) * reach * reach * openness);
        float glint = toUnit(1.0 - (1.0 - dot(bounce, toLamp)) / (roughness * roughness * 1.5));
        scattered += light;
        mirrored += light * (glint * glint * (3.2 - roughness * 3.0));
    }
    while (++lamp < drawLampCount);

    float grazing = 1.0 - toUnit(dot(s.normal, f.toEye));
    float edge = grazing * grazing * grazing;
    float gloss = 1.0 - roughness;
    vec3 reflectance = specular + (1.0 - specular) * (edge * grazing * gloss * gloss * 0.5);
    vec3 surroundings = mirroredSurroundings(bounce, roughness) * (openness * (0.7 + 0.3 * sunlit));

    // The rim is for the sides of things; on a floor or a deck it would only be a grey film.
    vec3 rim = sceneView.rim.rgb * (albedo + 0.12) * (edge * openness * (1.0 - abs(f.normal.y)) * 2.5);
    return diffuse * scattered + specular * mirrored + reflectance * surroundings + rim;
}

// Keeps the middle tones in proportion and rolls the highlights off toward white.
vec3 toneMap(vec3 light)
{
    light *= 0.6;
    return light * (2.51 * light + 0.12) / (light * (2.43 * light + 0.75) + 0.16);
}

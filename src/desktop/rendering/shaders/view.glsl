// What every surface shares while one camera draws. It mirrors ViewUniforms, field for field. Lights are linear.

layout(std140) uniform View
{
    mat4 toClip;
    mat4 toShadowMap;
    vec4 toContactMap;  // xy scale, zw offset
    vec4 eye;           // w: 1 / shadow distance
    vec4 toKey;         // w: a shadow texel in metres
    vec4 key;
    vec4 sky;
    vec4 ground;        // w: contact shade
    vec4 rim;           // w: the height of the ground
    vec4 haze;          // sRGB; w: density
    vec4 screen;        // xy: 1 / size; z: vignette; w: haze start
    vec4 lampPlaces[4]; // w: 1 / range squared
    vec4 lampColors[4];
} sceneView;

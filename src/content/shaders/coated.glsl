// A painted prop under a layer of rust and perhaps one of dust. Each layer's reach and sharpness run from 0 to 10.

uniform sampler2D _Masks;

float layer(float mask, float intensity, float contrast)
{
    return clamp((mask - 0.7 + intensity * 0.018) * (4.0 + contrast * 2.0) + 0.5, 0.0, 1.0);
}

#ifdef _THREE_LAYERS
uniform float _L2MaskIntensityOffset;
uniform float _L2MaskContrastOffset;
uniform float _L3MaskIntensityOffset;
uniform float _L3MaskContrastOffset;
#else
uniform float _MaskIntensityOffset;
uniform float _MaskContrastOffset;
#endif

void surface(Fragment f, inout Surface s)
{
    vec4 masks = texture(_Masks, f.uv * 0.4);
    float light = dot(f.color.rgb, vec3(0.4));
#ifdef _THREE_LAYERS
    float rust = layer(masks.g, _L2MaskIntensityOffset, _L2MaskContrastOffset);
    float dust = layer(masks.r + 0.15 * f.normal.y, _L3MaskIntensityOffset, _L3MaskContrastOffset);
#else
    float rust = layer(masks.g, _MaskIntensityOffset, _MaskContrastOffset);
    float dust = 0.0;
#endif
    vec3 color = mix(f.color.rgb, light * vec3(1.0, 0.58, 0.36), rust * 0.85);
    s.albedo = developed(mix(color, light * vec3(1.15, 1.08, 0.96), dust * 0.45), vec3(0.42 + 0.16 * masks.r));
}

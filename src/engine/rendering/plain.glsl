uniform vec4 _Color = vec4(1.0);
uniform vec4 _Emission;
uniform float _Metallic;
uniform float _Roughness = 0.6;
uniform sampler2D _Texture;

void surface(Fragment f, inout Surface s)
{
    vec4 color = f.color * _Color * texture(_Texture, f.uv);
    s.albedo = color.rgb;
    s.alpha = color.a;
    s.metal = _Metallic;
    s.roughness = _Roughness;
    s.emission = _Emission.rgb;
}

// Still scenery: the colour and light of its vertices, and a tiling grain.

uniform sampler2D _Texture;
uniform vec4 _Tiling;

void surface(Fragment f, inout Surface s)
{
    s.albedo = developed(f.color.rgb, texture(_Texture, f.uv * _Tiling.xy).rgb);
}

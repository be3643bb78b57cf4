// Sealed concrete with worn paint on it, and a dull reflection of the hall's windows.

uniform sampler2D _LightMap; // alpha: gloss
uniform sampler2D _Slab;
uniform vec4 _Concrete;
uniform vec4 _WindowLight;
uniform vec4 _Hall;    // half its width, the width of a bay, a slab's width
uniform vec4 _Windows; // half their width, their sill, their top

float mirroredWindows(Fragment f, float unevenness)
{
    vec2 heading = -f.toEye.xz;
    vec2 toWalls = (_Hall.x - sign(heading) * f.position.xz) / max(abs(heading), 1e-3);
    float distance = min(toWalls.x, toWalls.y);
    vec2 hit = f.position.xz + heading * distance;
    float fromMiddle = abs(fract((toWalls.x < toWalls.y ? hit.y : hit.x) / _Hall.y + 0.5) - 0.5) * _Hall.y;
    float height = f.toEye.y * distance + unevenness * 5.0;
    return smoothstep(0.7, -0.7, fromMiddle - _Windows.x)
        * smoothstep(-1.6, 1.2, height - _Windows.y) * smoothstep(3.0, -1.5, height - _Windows.z);
}

void surface(Fragment f, inout Surface s)
{
    vec4 light = texture(_LightMap, f.position.xz / (2.0 * _Hall.x) + 0.5);
    vec2 slab = texture(_Slab, f.position.xz / _Hall.z + 0.5).rg;
    vec3 color = mix(_Concrete.rgb, f.color.rgb, smoothstep(0.0, 0.34, slab.g) * 0.92);
    float grazing = 1.0 - f.toEye.y;
    float sheen = mirroredWindows(f, slab.g - 0.5) * grazing * grazing * light.a;
    s.albedo = (developed(light.rgb, color * slab.r) + _WindowLight.rgb * sheen) * movingShadows(f, vec3(0.42, 0.47, 0.57));
}

// What a material's `surface` function is given, and what it fills in. Colours are sRGB, as they were authored.

struct Fragment
{
    vec3 position;      // in the world
    vec3 normal;        // in the world, of unit length, turned to the side that is seen
    vec3 localPosition; // in the mesh's own space
    vec3 localNormal;
    vec3 toEye;         // of unit length
    vec2 uv;
    vec4 color;
};

struct Surface
{
    vec3 albedo;     // starts as the vertex colour
    vec3 normal;     // in the world; starts as the fragment's
    float metal;     // starts at 0
    float roughness; // starts at 0.6; polished steel is about 0.25, satin paint 0.5, rubber and rust 0.9
    float occlusion; // starts at 1; lower in crevices
    vec3 emission;   // may go above 1
    float alpha;     // starts at 1
    float haze;      // starts at 1; a sky sets 0
};

uniform float time;   // game seconds
uniform mat4 toWorld; // from the mesh's own space

// Tilts a normal by a normal map's texel (0.5, 0.5 is flat), for meshes that carry no tangents.
vec3 mapNormal(vec3 normal, vec3 position, vec2 uv, vec2 texel)
{
    vec3 acrossY = cross(dFdy(position), normal);
    vec3 acrossX = cross(normal, dFdx(position));
    vec3 tangent = acrossY * dFdx(uv.x) + acrossX * dFdy(uv.x);
    vec3 bitangent = acrossY * dFdx(uv.y) + acrossX * dFdy(uv.y);
    float scale = inversesqrt(max(max(dot(tangent, tangent), dot(bitangent, bitangent)), 1e-30));
    vec2 tilt = (texel * 2.0 - 1.0) * scale * sign(dot(dFdx(position), acrossY));
    return normalize(normal + tangent * tilt.x + bitangent * tilt.y);
}

// For an unlit surface that carries its own light and still wants shadows. Both are 1 in the open.
float keyVisibility(Fragment f, float eyeDistance);
float contactOpenness(Fragment f);

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toWorld;

out vec3 vertexPosition;
out vec3 vertexNormal;
out vec3 vertexLocalPosition;
out vec3 vertexLocalNormal;
out vec2 vertexUv;
out vec4 vertexColor;

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    mat3 axes = mat3(toWorld);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vertexPosition = world.xyz;
    vertexNormal = axes * (normal / scaleSquared);
    vertexLocalPosition = position;
    vertexLocalNormal = normal;
    vertexUv = uv;
    vertexColor = color;
    gl_Position = sceneView.toClip * world;
}

// One direction of a tent blur. The first pass also turns each depth into what is to be averaged.

uniform sampler2D source;
uniform vec4 settings; // xy: direction; z: radius in texels

out vec4 result;

vec2 valueAt(ivec2 texel)
{
    vec2 stored = texelFetch(source, clamp(texel, ivec2(0), textureSize(source, 0) - 1), 0).rg;
#if defined(MOMENTS)
    float warped = warpDepth(stored.r);
    return vec2(warped, warped * warped);
#elif defined(COVER)
    return vec2(1.0 - smoothstep(0.3, 1.0, stored.r));
#else
    return stored;
#endif
}

void main()
{
    int reach = int(settings.z);
    vec3 sum = vec3(0.0);
    for (int offset = -reach; offset <= reach; offset++)
    {
        float weight = settings.z + 0.5 - abs(float(offset));
        sum += weight * vec3(valueAt(ivec2(gl_FragCoord.xy) + ivec2(settings.xy) * offset), 1.0);
    }

    result = vec4(sum.xy / sum.z, 0.0, 1.0);
}

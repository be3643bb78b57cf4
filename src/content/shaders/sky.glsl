// The sky, by the direction it is seen in: haze at the horizon, a glow around the sun, and slow clouds.

uniform sampler2D _Clouds; // red: thickness; green: thickness a little toward the sun
uniform vec4 _Haze;
uniform vec4 _ToSun;

void surface(Fragment f, inout Surface s)
{
    vec3 direction = -f.toEye;
    float height = max(direction.y, 0.0);
    float nearSun = max(dot(direction, _ToSun.xyz), 0.0);
    vec2 cloud = texture(_Clouds, direction.xz / (height + 0.22) * 0.17 + time * 0.0015).rg;

    vec3 sky = mix(vec3(0.66, 0.78, 0.88), vec3(0.33, 0.55, 0.82), smoothstep(0.05, 0.5, height));
    vec3 cloudColor = mix(vec3(0.74, 0.77, 0.84), vec3(1.0, 0.97, 0.91), clamp(0.65 + (cloud.r - cloud.g) * 5.0, 0.0, 1.0));
    sky = mix(sky, cloudColor, smoothstep(0.5, 0.66, cloud.r));
    sky = mix(_Haze.rgb * 1.08, sky, smoothstep(0.0, 0.2, height));
    s.albedo = sky + (1.0 - sky) * vec3(0.95, 0.75, 0.3) * (nearSun * nearSun * nearSun * nearSun);
    s.haze = 0.0;
}

// Dust in a shaft of sunlight. It fades where it is seen edge on or from close by, so its faces never show as such.

void surface(Fragment f, inout Surface s)
{
    float facing = abs(dot(f.normal, f.toEye));
    float across = 4.0 * f.uv.x * (1.0 - f.uv.x);
    float rays = 0.75 + 0.25 * sin(f.uv.x * 17.0 + f.position.z * 0.7 + time * 0.25);
    float far = smoothstep(4.0, 10.0, distance(f.position, sceneView.eye.xyz));
    s.alpha = f.color.a * facing * across * rays * far * (1.0 - f.uv.y) * min(f.uv.y * 12.0, 1.0);
    s.haze = 0.0;
}

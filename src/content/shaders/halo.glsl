// The glow of dusty air around a lamp, drawn on a ball: brightest in the middle, from wherever it is seen.

void surface(Fragment f, inout Surface s)
{
    float facing = max(dot(f.normal, f.toEye), 0.0);
    facing *= facing;
    facing *= facing;
    s.alpha = facing * (0.1 + 0.42 * facing * facing * facing);
    s.haze = 0.0;
}

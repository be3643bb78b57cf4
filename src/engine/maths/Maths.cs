namespace Rivetmoor.Engine;

/// <summary>The small sums that the standard library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3f - (2f * t));
    }

    /// <summary>The nearest integer; exact halves go to the even one.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    /// <summary>The shortest signed turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360f);

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step ? to : Vector3.Lerp(from, to, step / distance);
    }

    /// <summary>The vector's direction, or zero when it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : default;
}

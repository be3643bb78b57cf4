namespace Rivetmoor.Engine;

/// <summary>A function drawn as straight lines through keys in rising order, and level beyond the first and the last.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].At < at)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.At, to.At, at));
    }
}

namespace Rivetmoor.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of the time gone, 0 to 1, to the share of the way gone.</summary>
    public static float Apply(this Ease ease, float t)
    {
        float left = 1f - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (left * left),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (2f * left * left),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - (left * left * left),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (4f * left * left * left),
            Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
            Ease.OutBack => 1f - (left * left * (((Overshoot + 1f) * left) - Overshoot)),
            _ => t,
        };
    }
}

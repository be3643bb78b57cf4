/*
 * Shades colours by button state, in one of two forms. Painter uses Apply for shapes and text, and
 * Matrix as a filter for images. Matrix is built from calls to Apply, so both follow the same
 * numbers in Of.
 */
namespace Rivetmoor.Engine.UI;

/// <summary>How a button's state changes the colours drawn on it.</summary>
internal static class ButtonShade
{
    private static readonly Vector3 _luma = new(0.3f, 0.59f, 0.11f);

    public static Color Apply(Color color, ButtonState state)
    {
        var (saturation, gain, lift) = Of(state);
        var rgb = new Vector3(color.R, color.G, color.B);
        // Disabled turns red (1, 0, 0), whose grey is 0.3, into (0.37, 0.27, 0.27) and then about
        // (0.23, 0.18, 0.18).
        rgb = (Vector3.Lerp(new Vector3(Vector3.Dot(rgb, _luma)), rgb, saturation) * gain) + new Vector3(lift);
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A);
    }

    /// <summary>The tint followed by <see cref="Apply"/>, as a colour matrix.</summary>
    public static float[] Matrix(Color tint, ButtonState state)
    {
        // Apply adds the lift to each result, so it is taken off each column and put back once, in
        // the last.
        float lift = Of(state).Lift;
        var red = Apply(new Color(tint.R, 0, 0), state);
        var green = Apply(new Color(0, tint.G, 0), state);
        var blue = Apply(new Color(0, 0, tint.B), state);
        return
        [
            red.R - lift, green.R - lift, blue.R - lift, 0, lift,
            red.G - lift, green.G - lift, blue.G - lift, 0, lift,
            red.B - lift, green.B - lift, blue.B - lift, 0, lift,
            0, 0, 0, 1, 0,
        ];
    }

    private static (float Saturation, float Gain, float Lift) Of(ButtonState state) => state switch
    {
        ButtonState.Hovered => (1, 1.06f, 0.04f),
        ButtonState.Pressed => (1, 0.8f, 0),
        ButtonState.Disabled => (0.1f, 0.52f, 0.04f),
        _ => (1, 1, 0),
    };
}

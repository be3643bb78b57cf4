/*
 * Builds a hidden panel by reflection, so a public property or method added to DebugOptions gets
 * its control without a change here. Build makes a Stepper for each property and an Option for
 * each method, then a button that toggles the panel.
 */
using System.Reflection;

namespace Rivetmoor.Content.Shell;

/// <summary>The members of <see cref="DebugOptions"/>, under their own names, behind a button at the window's edge.</summary>
internal static class DebugPanel
{
    /// <summary>
    /// DeclaredOnly keeps out what every object inherits, such as ToString.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>Null unless the game was started for debugging.</summary>
    public static Node? Build()
    {
        if (!Host.Current.Options.Debug)
        {
            return null;
        }

        // All the controls share this one instance, so a method sees the numbers that the steppers
        // have set.
        var options = new DebugOptions();
        var panel = Panel(Column(
            [
                .. typeof(DebugOptions).GetProperties(Own).Select(number => Stepper(options, number)),
                .. typeof(DebugOptions).GetMethods(Own).Where(method => !method.IsSpecialName)
                    .Select(method => Option(options, method)),
            ]))
            .Named("Debug options").Width(600).At(Anchor.Left, Theme.Target + Theme.Gap).Hidden();
        var opener = IconButton("Debug", "bug", () => panel.Active = !panel.Active).At(Anchor.Left, Theme.Tight);
        return Layer("Debug panel", LayerOrder.DebugPanel, opener, panel);
    }

    /// <summary>
    /// The delegate is bound while the panel is built, so a method that takes parameters or returns
    /// a value throws there, not on the click.
    /// </summary>
    private static Node Option(DebugOptions options, MethodInfo method) =>
        Button(method.Name, Plates.PlainKey, method.CreateDelegate<Action>(options), Value(method.Name).Bold());

    private static Node Stepper(DebugOptions options, PropertyInfo number)
    {
        var figure = Value($"{number.GetValue(options)}").Bold().Centred().Width(Theme.Target).Into(out Label label);
        return Row(
            Value(number.Name).Quiet().Flex(),
            IconButton("Less", "minus", () => Change(-1)),
            figure,
            IconButton("More", "plus", () => Change(1))).Named(number.Name);

        // Reads the property afresh at each press and stops at 0: a step of −1 from 0 stays 0.
        // There is no upper limit.
        void Change(int step)
        {
            int value = Math.Max(0, Convert.ToInt32(number.GetValue(options)) + step);
            number.SetValue(options, value);
            label.Text = $"{value}";
        }
    }
}

namespace Rivetmoor.Playtesting;

/// <summary>Finds rows in the lists that keep only what is in view.</summary>
public static class Lists
{
    private const int MostTurnsOfTheWheel = 60;
    private const float NotchesToTheTop = 1000;

    /// <summary>The first row that fits. Unless it is in view, the list is wheeled to its top and then down to the row.</summary>
    public static TView ScrollTo<TView>(this Playtest game, string screen, Func<TView, bool> fits)
        where TView : View
    {
        for (int turn = 0; turn < MostTurnsOfTheWheel; turn++)
        {
            if (game.Step().NodeOf(screen).AllBelow<TView>().FirstOrDefault(row => row.Node.IsLive && fits(row)) is { } found)
            {
                return found;
            }

            game.WheelAt(Display.Size / 2f, turn == 0 ? NotchesToTheTop : -2).Run(turn == 0 ? 1f : 0.3f);
        }

        throw new InvalidOperationException($"'{screen}' does not list the {typeof(TView).Name} that is wanted.");
    }
}

namespace Rivetmoor;

/// <summary>The protocol that selecting a group and selecting a part share.</summary>
internal static class VetoableSelection
{
    /// <summary>
    /// Announces a candidate and tells whether it was accepted; <paramref name="selected"/> ends as it was. Some listeners
    /// may have acted on a candidate that another refuses, so they are then told of a change back to the old selection.
    /// </summary>
    public static bool Propose<T>(T? candidate, ref T? selected, Func<T?, bool> announceAndAskVeto)
        where T : class
    {
        if (!announceAndAskVeto(candidate))
        {
            return true;
        }

        if (candidate != selected)
        {
            var previous = selected;
            selected = candidate;
            announceAndAskVeto(previous);
            selected = previous;
        }

        return false;
    }
}

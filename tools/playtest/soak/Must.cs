namespace Rivetmoor.Playtesting;

/// <summary>The soak's one way of asserting.</summary>
internal static class Must
{
    public static void Hold(bool invariant, string complaint)
    {
        if (!invariant)
        {
            throw new SoakException(complaint);
        }
    }
}

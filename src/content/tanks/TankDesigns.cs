namespace Rivetmoor.Content.Tanks;

/// <summary>Every kind of tank in the game.</summary>
public static class TankDesigns
{
    public static IReadOnlyList<TankDesign> All { get; } =
        [Pipit.Design, Lurcher.Design, Shrike.Design, Bullfinch.Design, Aurochs.Design, Adder.Design];
}

using Rivetmoor.Content.Materials;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Tanks;

/// <summary>
/// The one description of a kind of tank, from which its template, its models and its pictures all come. Reading it models
/// nothing. Saves hold slot numbers, which follow the order of the slots: add new slots after the old ones of their part.
/// </summary>
public sealed class TankDesign(int id, string name)
{
    /// <summary>The share of its seat offset by which a part stands off what it sits on in the exploded view.</summary>
    private const float ExplodedShare = 0.7f;

    /// <summary>The id of its template.</summary>
    public int Id => id;

    public string Name => name;

    /// <summary>The colour it left the factory in.</summary>
    public required Color Livery { get; init; }

    public required Bodywork Body { get; init; }

    public required RunningGear Gear { get; init; }

    public required Powerplant Engine { get; init; }

    public required Armament Gun { get; init; }

    /// <summary>What is left of its livery, worn until it is painted.</summary>
    public Texture OldCoat => LazyInitializer.EnsureInitialized(ref field, () => PlateTextures.FadedCoat(Livery));

    public string WorkshopAsset => $"tanks/{id}/workshop";

    public string BattleAsset => $"tanks/{id}/battle";

    public IReadOnlyList<TankGroup> Groups => LazyInitializer.EnsureInitialized(ref field, Assemble);

    public IEnumerable<TankSlot> Slots => Groups.SelectMany(group => group.Slots);

    /// <summary>The slots that are seen with the hull in place.</summary>
    public IEnumerable<TankSlot> OuterSlots => Groups.Where(group => !group.IsInside).SelectMany(group => group.Slots);

    public TankSlot Slot(string slotName) => Slots.First(slot => slot.Name == slotName);

    /// <summary>The slot's place among those that take the same part.</summary>
    public int NumberOf(TankSlot slot) =>
        Slots.TakeWhile(other => other.Name != slot.Name).Count(other => other.Part == slot.Part);

    /// <summary>The slots that sit directly on this one.</summary>
    public IEnumerable<TankSlot> Above(TankSlot slot) => Slots.Where(other => other.SitsOn.Contains(slot.Name));

    /// <summary>Every slot that must be emptied before this one.</summary>
    public IEnumerable<TankSlot> AllAbove(TankSlot slot) =>
        Above(slot).SelectMany(other => AllAbove(other).Append(other)).Distinct();

    /// <summary>How far the part moves, within its group, when the exploded view opens.</summary>
    public Vector3 ExplodedMove(TankSlot slot) =>
        (slot.Seat * ExplodedShare) + (slot.SitsOn is [var support, ..] ? ExplodedMove(Slot(support)) : Vector3.Zero);

    /// <summary>The group's slots in the order they move apart: first those that nothing sits on, then the next layer.</summary>
    public IEnumerable<IEnumerable<TankSlot>> ExplodedSteps(TankGroup group) =>
        group.Slots.GroupBy(Cover).OrderBy(step => step.Key);

    private int Cover(TankSlot slot) => Above(slot).Select(other => Cover(other) + 1).DefaultIfEmpty().Max();

    private IReadOnlyList<TankGroup> Assemble()
    {
        TankSlot[] drivetrain = [.. new Drivetrain(Gear, Engine).Slots()];
        var (engineMove, gunMove) = (new Vector3(0, 0.1f, -0.5f), new Vector3(0, 0.5f, 0));
        return
        [
            new(TankGroup.Hull, Vector3.Zero, [.. Body.Slots(Gun)]),
            new(TankGroup.Engine, engineMove, [.. Engine.Slots(Gear)]) { IsInside = true },
            new(TankGroup.Gearbox, Vector3.Zero, drivetrain) { IsInside = true, Fixture = () => Chassis.Build(this) },
            new(TankGroup.LeftTrack, new Vector3(-0.2f, 0, 0), [.. Gear.Slots().Select(slot => slot.OnLeft())]),
            new(TankGroup.RightTrack, new Vector3(0.2f, 0, 0), [.. Gear.Slots().Select(slot => slot.OnRight())]),
            new(TankGroup.FightingCompartment, gunMove, [.. Gun.InnerSlots(Gear)]) { IsInside = true },
            new(TankGroup.Gun, gunMove, [.. Gun.OuterSlots()]),
            new(TankGroup.Exhaust, engineMove, Engine.ExhaustSlots()),
        ];
    }
}

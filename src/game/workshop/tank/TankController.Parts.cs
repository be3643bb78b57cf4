/*
 * Moves parts between a tank's slots and the loose parts, keeping the inventory, data.parts and
 * the slot's partModel in step. A worn premium part does not return to the inventory but is paid
 * out as blueprint cards.
 */
using Rivetmoor.Tutorial;

namespace Rivetmoor;

public sealed partial class TankController
{
    public const int MaxPremiumParts = 3;

    /// <summary>Moves a loose part into a slot.</summary>
    public void ProcessPartMount(TankPartController slot, Part part)
    {
        // The slot has to be empty, since nothing here takes a former part out of data.parts.
        InventoryManager.Instance.TakePart(part);
        part.slot.Value = slot.slotIndex;
        data.parts.Add(part);
        slot.partModel.Value = part;
    }

    /// <summary>Empties a slot. Its part joins the loose parts; a worn premium one yields blueprints instead.</summary>
    public void ProcessPartUnmount(TankPartController slot)
    {
        if (slot.partModel.Value is not { } part)
        {
            return;
        }

        if (part.IsPremium && part.durability.Value < 1f)
        {
            TurnIntoBlueprints(part);
        }
        else
        {
            InventoryManager.Instance.ReturnPart(part);
        }

        data.parts.Remove(part);
        slot.partModel.Value = null;
    }

    private static void TurnIntoBlueprints(Part part)
    {
        // A count set by the tutorial chain wins over the draw.
        int count = TutorialManager.CurrentInstance?.CurrentChain?.GetCardForPremiumPart(part) ?? DrawBlueprintCount();
        Log.Info($"{part.name} has been disassembled into {count} blueprints");
        CardManager.Instance.Add(CardManager.Instance.Make(part, count));

        var popup = Popups.Get("Card From Premium Part").SetLabels($"{count}X");
        popup.Node.Get<View<Part>>().Bind(part);
        popup.Queue();
    }

    /// <summary>
    /// A roll of 4 gives three, 29 gives two, and 30 or more gives one.
    /// </summary>
    private static int DrawBlueprintCount() => Player.Instance.InTutorialChain
        ? 1
        : Rng.Range(0, 100) switch
        {
            < 5 => 3,
            < 30 => 2,
            _ => 1,
        };
}

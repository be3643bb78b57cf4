using Rivetmoor.UI;

namespace Rivetmoor.Playtesting;

/// <summary>Works on the tank in the renovation bay as a player does: by pointer alone. Slots go by their names.</summary>
public static class Mechanic
{
    /// <summary>A little longer than a hold takes.</summary>
    public const float FullHold = TankPartController.MOUNT_UNMOUNT_TIME + 0.15f;

    private const float CameraSeconds = 0.75f;
    private const int LooksPerTurn = 8;

    /// <summary>Wheel notches that undo the closest zoom.</summary>
    private const float StepBack = 10f;

    /// <summary>The share of the window's height to drag for an eighth of a turn.</summary>
    private const float LookDrag = 0.222f;

    /// <summary>Drags up or down before each turn, in window heights: as it stands, from above, from low, between.</summary>
    private static readonly float[] _tilts = [0f, -0.35f, 0.35f, -0.15f];

    public static RenovationManager Bay =>
        RenovationManager.CurrentInstance ?? throw new InvalidOperationException("Not in the renovation bay.");

    /// <summary>The slots that can be worked on.</summary>
    public static IEnumerable<TankPartController> Slots =>
        Bay.CurrentTank?.AssignedModelsDictionary.Keys.Where(static slot => slot.Node.IsLive) ?? [];

    public static TankPartController Slot(string name) => Slots.Single(slot => slot.GetActualObjectName() == name);

    extension(Playtest game)
    {
        /// <summary>Takes the tank that stands in the workshop to the bay.</summary>
        public Playtest EnterRenovation() => game.WaitForTank().Tap("Step Parts").WaitForRenovation();

        public Playtest WaitForRenovation() => game
            .RunUntil(
                () => RenovationManager.CurrentInstance?.ActiveRenovationRepairMode == RenovationRepairMode.Disassembly,
                "the repair to begin")
            .WaitUntilReady().Run(CameraSeconds);

        /// <summary>Drags the camera round until the slot can be pressed, and tells where.</summary>
        public Vector2 AimAtSlot(string name)
        {
            var slot = Slot(name);
            foreach (float tilt in _tilts)
            {
                for (int look = 0; look < LooksPerTurn; look++)
                {
                    if (SlotSight.PointOn(slot) is { } point)
                    {
                        return point;
                    }

                    if (SlotSight.PointOnBackground() is not { } from)
                    {
                        // So close that the tank fills the view: step back, as a player would.
                        game.WheelAt(Display.Size / 2f, -StepBack).Run(CameraSeconds);
                        continue;
                    }

                    var drag = new Vector2(LookDrag, look == 0 ? tilt : 0f) * Display.Height;
                    game.Drag(from, from + drag).Run(CameraSeconds);
                }
            }

            throw new InvalidOperationException($"'{name}' cannot be pressed from any side.");
        }

        public Playtest TapSlot(string name) => game.TapAt(game.AimAtSlot(name));

        /// <summary>Taps the slot unless it is selected, and lets the camera arrive.</summary>
        public Playtest SelectSlot(string name) => Slot(name).isSelected
            ? game
            : game.TapSlot(name).RunUntil(() => Slot(name).isSelected, $"'{name}' to light up", 1f).Run(CameraSeconds);

        public Playtest HoldSlot(string name, float seconds = FullHold) =>
            game.SelectSlot(name).HoldAt(game.AimAtSlot(name), seconds);

        /// <summary>Takes the part off, and before it whatever is in its way.</summary>
        public Playtest TakeOff(string name)
        {
            var slot = Slot(name);
            while (slot.Obstacles.FirstOrDefault() is { } obstacle)
            {
                game.TakeOff(obstacle.Name);
            }

            return game.Tap("Modes/Disassembly").HoldSlot(name).RunUntil(() => !slot.isMounted, $"'{name}' to come off", 3f);
        }

        /// <summary>Holds an empty seat until the part picker opens.</summary>
        public Playtest OpenPicker(string name) => game.Tap("Modes/Assembly").HoldSlot(name).WaitFor("PartInventory/Shop row");

        /// <summary>In the part picker, chooses that part, or the one in the best condition.</summary>
        public Playtest PickPart(Part? part = null) => game.Tap(game.NodeOf("PartInventory").AllBelow<InventoryPartView>()
            .Where(row => part is null || row.Model == part).OrderByDescending(row => row.Model.durability.Value)
            .First().Node.AllBelow<Button>().First().Node);

        /// <summary>Fills an empty seat from the loose parts.</summary>
        public Playtest PutOn(string name, Part? part = null) => game.OpenPicker(name).PickPart(part)
            .RunUntil(() => Slot(name).state == TankPartState.NonSelectableMount, $"'{name}' to be seated", 3f);

        /// <summary>Fills every empty seat, from the bottom up.</summary>
        public Playtest Reassemble()
        {
            while (Slots.FirstOrDefault(static slot => !slot.isMounted && slot.CanBeMounted()) is { } seat)
            {
                game.PutOn(seat.Name);
            }

            return game;
        }

        /// <summary>Takes the part off and puts the tank together again, with the best of the loose parts.</summary>
        public Playtest SwapSlot(string name) => game.TakeOff(name).Reassemble();
    }
}

namespace Rivetmoor.Materials;

/// <summary>The slot of a paint that a material takes its textures from.</summary>
public enum PaintingTarget
{
    None,
    Slot1,
    Slot2,
    Slot3,
    Slot4,
    Slot5,
    Slot6,
    Slot7,
    Slot8,
    Slot9,
    Slot10,
    Slot11,
    Slot12,
}

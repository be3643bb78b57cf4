namespace Rivetmoor;

/// <summary>Whether the player is putting parts on or taking them off.</summary>
public enum RenovationRepairMode
{
    Assembly = 0,
    Disassembly = 1,
}

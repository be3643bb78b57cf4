namespace Rivetmoor.Data;

/// <summary>Whether a part is an ordinary one or a premium one.</summary>
public enum PartGenuiness
{
    Normal = 0,
    Premium = 1,
}

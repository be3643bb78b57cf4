namespace Rivetmoor.Materials;

/// <summary>The sets of materials that a part's renderer can show.</summary>
public enum PartMaterialType
{
    Normal,
    Premium,
    Ghost,
}

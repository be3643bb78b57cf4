namespace Rivetmoor;

/// <summary>The jobs on a tank, in the order the workshop suggests them.</summary>
public enum RestorationStep
{
    Rust,
    Parts,
    Paint,
    Ship,
}

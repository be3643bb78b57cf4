namespace Rivetmoor.Engine;

/// <summary>Something that timers, routines and tweens end with.</summary>
public interface IOwner
{
    bool IsDestroyed { get; }
}

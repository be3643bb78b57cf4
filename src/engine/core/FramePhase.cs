namespace Rivetmoor.Engine;

/// <summary>The places in a frame where a system can work, in the order <see cref="Host.Step"/> reaches them.</summary>
public enum FramePhase
{
    /// <summary>The frame's input is known. Finished loads and component starts follow.</summary>
    Input,

    /// <summary>Once per fixed step, after the components' physics-step hooks.</summary>
    PhysicsStep,

    /// <summary>Once per fixed step, when all its forces have been applied.</summary>
    Simulation,

    /// <summary>After the components' frame hooks. Timers and routines follow.</summary>
    Frame,

    Tweens,

    /// <summary>After the components' late hooks.</summary>
    LateFrame,

    Layout,

    Draw,

    EndOfFrame,
}

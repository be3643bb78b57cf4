namespace Rivetmoor;

/// <summary>The effects that any feature may play: <c>Sound.Till.Play()</c>.</summary>
public enum Sound
{
    ButtonTick,
    Till,
    Gun,
    Impact,

    /// <summary>Made to be repeated by a <see cref="LoopingSound"/>.</summary>
    EngineRumble,
    CardFlip,
    LevelUp,
    RouletteTick,
}

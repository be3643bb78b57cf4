namespace Rivetmoor.Engine.Audio;

/// <summary>One volume of an <see cref="AudioMixer"/>, shared by the sources that play through it.</summary>
public sealed class MixerGroup
{
    internal float Gain { get; set; } = 1f;
}

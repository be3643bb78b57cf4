namespace Rivetmoor.Engine.Audio;

/// <summary>Groups of sources, each with a volume in decibels that is exposed under a parameter name.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, MixerGroup> _groups = [];

    public MixerGroup AddGroup(string volumeParameter) => _groups[volumeParameter] = new MixerGroup();

    public float GetDecibels(string parameter) => Decibels.FromGain(_groups[parameter].Gain);

    public void SetDecibels(string parameter, float decibels) => _groups[parameter].Gain = Decibels.ToGain(decibels);
}

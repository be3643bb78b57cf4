/*
 * Plays clips of constant level through a mixer and checks the samples the listener reads back.
 * Because each clip holds one level, every sample heard equals that level times the gain in force.
 * Each read moves the sound on, so the order and length of the reads decide what is still playing.
 */
using Rivetmoor.Engine.Audio;

namespace Rivetmoor.Tests;

public sealed class AudioSourceTests
{
    [Fact]
    public void StartVolumeChangeAndStopAllSlide()
    {
        using var host = new TestHost();
        var listener = new Listener();
        var mixer = new AudioMixer();
        var clip = Listener.Steady(0.5f, 0.03f);
        var source = host.Add(new AudioSource { Clip = clip, Loop = true, Group = mixer.AddGroup("Hum") });
        // Starts with silence so that the first step into the sound is measured too.
        List<float> heard = [0f];

        Action[] changes = [source.Play, () => mixer.SetDecibels("Hum", -20f), () => mixer.SetDecibels("Hum", 0f), source.Stop];
        // A setting of -20 dB is a gain of 0.1, so 0.5 becomes 0.05.
        foreach (var (change, level) in changes.Zip([0.5f, 0.05f, 0.5f, 0f]))
        {
            change();
            heard.AddRange(listener.Hear(0.1f));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.01f);
    }

    [Fact]
    public void OneShotsAddUpNeverClipAndEndWithTheirClipOrSource()
    {
        using var host = new TestHost();
        var listener = new Listener();
        var source = host.Add(new AudioSource());
        source.PlayOneShot(Listener.Steady(0.2f, 10f));
        source.PlayOneShot(Listener.Steady(0.2f, 0.07f), volume: 0.5f);
        Assert.Equal(0.3f, listener.Level(), 0.001f);
        // The first read ended at 0.05 seconds and this one ends at 0.1, past the 0.07 second
        // clip, so its share of 0.2 * 0.5 = 0.1 is gone.
        Assert.Equal(0.2f, listener.Level(), 0.001f);

        source.PlayOneShot(Listener.Steady(1f, 10f));
        source.PlayOneShot(Listener.Steady(1f, 10f));
        // The plain sum would be 0.2 + 1 + 1 = 2.2.
        Assert.InRange(listener.Hear(0.2f).Max(), 0.9f, 0.98f);

        source.Node.Destroy();
        Assert.Equal(0f, listener.Level());
    }
}

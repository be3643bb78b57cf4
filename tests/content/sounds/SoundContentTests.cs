/*
 * Measures the game's sounds as numbers, without an audio device. The constructor fills a
 * catalogue and builds a host round it; the tests then load clips through Assets and turn them
 * into floats with Samples. Peaks, loudness and the seams of looping clips are judged on those
 * floats.
 */
using Rivetmoor.Content;
using Rivetmoor.Content.Sounds;
using Rivetmoor.Engine.Audio;
using static Rivetmoor.Tests.Listener;

namespace Rivetmoor.Tests;

public sealed class SoundContentTests : IDisposable
{
    private readonly AssetCatalog _catalog = new();
    private readonly TestHost _host;

    public SoundContentTests()
    {
        SoundContent.AddTo(_catalog);
        _host = new TestHost(_catalog);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The enum's asset names are joined to the catalogue's, so a Sound value is checked even if no
    /// clip was registered for it.
    /// </summary>
    [Fact]
    public void EveryClipIsAudibleAndLeavesHeadroom() =>
        Assert.All(_catalog.Names.Union(Enum.GetValues<Sound>().Select(sound => sound.AssetName())), name =>
            Assert.InRange(Samples(name).Max(MathF.Abs), 0.1f, 0.7f));

    [Fact]
    public void ThreeLongTracksAreEquallyLoud()
    {
        _host.Add(SoundContent.Service());
        string[] tracks = [.. AudioService.Instance.musicList.Select(track => track.AssetId)];

        Assert.Equal(3, tracks.Length);
        Assert.All(tracks, name => Assert.True(Assets.Load<AudioClip>(name).Seconds >= 60f));
        float[] loudness = [.. tracks.Select(name => Loudness(Samples(name)))];
        Assert.InRange(loudness.Max() - loudness.Min(), 0f, 1f);
    }

    [Theory]
    [InlineData("sounds/Grinder")]
    [InlineData("sounds/EngineRumble")]
    public void ALoopHasNeitherAJumpNorAGapAtItsSeam(string name)
    {
        float[] samples = Samples(name);
        // Pairs each sample with the one a whole frame later, so a step compares values of the
        // same channel.
        float[] steps = [.. samples.Zip(samples.Skip(MasterBus.Channels), (a, b) => a - b)];
        int nearSeam = AudioClip.FramesIn(0.04f) * MasterBus.Channels;

        // The jump from the last frame back to the first, in the first channel, may be at most
        // three times a typical step.
        Assert.InRange(MathF.Abs(samples[0] - samples[^MasterBus.Channels]), 0f, 3f * RootMeanSquare(steps));
        // Joins the tail to the head as a loop plays them; a silent gap would pull the ratio below
        // 0.75.
        Assert.InRange(RootMeanSquare([.. samples[^nearSeam..], .. samples[..nearSeam]]) / RootMeanSquare(samples), 0.75f, 1.3f);
    }

    private static float[] Samples(string name) =>
        Array.ConvertAll(Assets.Load<AudioClip>(name).Samples.Result, sample => sample / (float)short.MaxValue);
}

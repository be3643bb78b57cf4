/*
 * Maps asset names to synthesised clips, offers them to the catalog and builds the audio service
 * node that refers to them by name. A clip gets a length and a recorder, which draws on a Tape
 * laid over the left and right buffers. Service picks its music and spray lists out of the same
 * table by name prefix, so a new entry under a prefix joins that list with no other change.
 */
using Rivetmoor.Engine.Audio;

namespace Rivetmoor.Content.Sounds;

/// <summary>Every clip by its asset name, and the audio service that plays them.</summary>
public static class SoundContent
{
    /// <summary>
    /// The mixer group and the service's exposed parameter both take this name, which keeps them in
    /// agreement.
    /// </summary>
    private const string MusicVolume = "MusicVolume";
    private const string MusicPrefix = "music/";
    private const string SprayPrefix = "sounds/Spray";
    private const string Mount = "sounds/Mount";
    private const string Unmount = "sounds/Unmount";
    private const string Grinder = "sounds/Grinder";

    /// <summary>
    /// A length must cover the recipe's layers and echo: the last LevelUp bell starts at 0.45 s and
    /// lasts 1.3 s, so 2.3 s leaves 0.55 s for the room.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> _clips = new()
    {
        [MusicPrefix + "MorningShift"] = Track(Pieces.MorningShift()),
        [MusicPrefix + "HeatherWaltz"] = Track(Pieces.HeatherWaltz()),
        [MusicPrefix + "Lamplight"] = Track(Pieces.Lamplight()),
        [Mount] = Clip(1.3f, WorkshopSounds.Mount),
        [Unmount] = Clip(1.1f, WorkshopSounds.Unmount),
        [Grinder] = Clip(WorkshopSounds.GrinderSeconds, WorkshopSounds.Grinder, loops: true),
        [SprayPrefix + "Long"] = Clip(1.6f, tape => WorkshopSounds.Spray(tape, 3400f, 1.2f)),
        [SprayPrefix + "Twice"] = Clip(1.6f, tape => WorkshopSounds.Spray(tape, 3900f, 0.45f, 0.7f)),
        [SprayPrefix + "Thrice"] = Clip(1.6f, tape => WorkshopSounds.Spray(tape, 3000f, 0.25f, 0.25f, 0.6f)),
        [Sound.ButtonTick.AssetName()] = Clip(0.08f, InterfaceSounds.ButtonTick),
        [Sound.RouletteTick.AssetName()] = Clip(0.06f, InterfaceSounds.RouletteTick),
        [Sound.Till.AssetName()] = Clip(1.5f, InterfaceSounds.Till),
        [Sound.CardFlip.AssetName()] = Clip(0.2f, InterfaceSounds.CardFlip),
        [Sound.LevelUp.AssetName()] = Clip(2.3f, InterfaceSounds.LevelUp),
        [Sound.Gun.AssetName()] = Clip(1.8f, BattleSounds.Gun),
        [Sound.Impact.AssetName()] = Clip(1.2f, BattleSounds.Impact),
        [Sound.EngineRumble.AssetName()] = Clip(BattleSounds.EngineSeconds, BattleSounds.EngineRumble, loops: true),
    };

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, clip) in _clips)
        {
            catalog.Add(name, () => clip);
        }
    }

    public static Node Service()
    {
        // The three sources share one node. The music source alone joins the volume group, and the
        // rust source loops because the grinder clip is made to join end to start.
        var node = new Node(nameof(AudioService));
        var mixer = new AudioMixer();
        return node.With(new AudioService
        {
            audioSource = node.Add(new AudioSource { Group = mixer.AddGroup(MusicVolume) }),
            rustAudioSource = node.Add(new AudioSource { Loop = true }),
            effectsSource = node.Add(new AudioSource()),
            musicList = AllNamed(MusicPrefix),
            mountSound = new(Mount),
            unMountSound = new(Unmount),
            unRustSound = new(Grinder),
            paintingSoundsList = AllNamed(SprayPrefix),
            audioMixer = mixer,
            exposedParameter = MusicVolume,
        });
    }

    private static List<SmartAssetReference> AllNamed(string prefix) => _clips.Keys
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
        .Select(name => new SmartAssetReference(name))
        .ToList();

    /// <summary>
    /// A Performance keeps its place in the piece, so each recording gets a new one.
    /// </summary>
    private static AudioClip Track(Piece piece) => Clip(piece.Seconds, tape => new Performance(piece, tape).Record());

    /// <summary>
    /// The loops flag goes to the tape alone; repeating the playback is left to the Loop setting of
    /// the source.
    /// </summary>
    private static AudioClip Clip(float seconds, Action<Tape> record, bool loops = false) =>
        new(seconds, (left, right) => record(new Tape(left, right, loops)));
}

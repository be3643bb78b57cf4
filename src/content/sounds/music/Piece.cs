namespace Rivetmoor.Content.Sounds;

/// <summary>Some bars of a piece: one chord for each, and the tune over them, if any.</summary>
internal sealed record Section(string Chords, string? Tune = null)
{
    public bool HasBeat { get; init; } = true;

    /// <summary>An instrument that joins the tune an octave lower.</summary>
    public Instrument? Doubling { get; init; }
}

/// <summary>A composition. Its patterns are one bar of <see cref="Notation"/> each, repeated under every chord.</summary>
internal sealed record Piece
{
    public const float LastChordSeconds = 3f;

    private const float EchoSeconds = 1.5f;

    public required float BeatsPerMinute { get; init; }

    public int StepsPerBar { get; init; } = 8;

    /// <summary>How late every second eighth comes, as a share of an eighth.</summary>
    public float Swing { get; init; }

    public required Instrument Lead { get; init; }

    public required Instrument Backing { get; init; }

    /// <summary>Each digit is a voice of the chord, 0 the lowest; digits written together sound together.</summary>
    public required string BackingPattern { get; init; }

    /// <summary>Semitones above the chord's root.</summary>
    public required string BassPattern { get; init; }

    /// <summary>k is the kick drum, b a brush and s a shaker.</summary>
    public required string BeatPattern { get; init; }

    public required Section[] Sections { get; init; }

    public required (string Chord, string Note) Ending { get; init; }

    public float StepSeconds => 30f / BeatsPerMinute;

    public float BarSeconds => StepsPerBar * StepSeconds;

    public float Seconds =>
        (Sections.Sum(section => Notation.Bars(section.Chords).Length) * BarSeconds) + LastChordSeconds + EchoSeconds;
}

namespace Rivetmoor.Content.Sounds;

/// <summary>A note, a chord's voice or a drum stroke, timed in eighth notes from the start of its bar.</summary>
internal readonly record struct Stroke(string Symbol, int Step, int Steps);

/// <summary>Reads written music. Pitches are semitone numbers, with middle C at 60.</summary>
internal static class Notation
{
    private const string Rest = "-";
    private const string Letters = "C.D.EF.G.A.B";
    private const int LowestBass = 36;
    private const int LowestVoice = 53;

    /// <summary>Semitones above the root. Sevenths leave the root to the bass.</summary>
    private static readonly Dictionary<string, int[]> _chordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
    };

    public static string[] Bars(string line) => line.Split('|', StringSplitOptions.TrimEntries);

    /// <summary>Reads "E5:3 D5 -:4": each symbol lasts one eighth, or as many as follow its colon; a dash is a rest.</summary>
    public static IEnumerable<Stroke> Strokes(string bar, int stepsPerBar)
    {
        int step = 0;
        foreach (string[] word in bar.Split(' ').Select(text => text.Split(':')))
        {
            int steps = word.Length > 1 ? int.Parse(word[1]) : 1;
            if (word[0] != Rest)
            {
                yield return new Stroke(word[0], step, steps);
            }

            step += steps;
        }

        if (step != stepsPerBar)
        {
            throw new FormatException($"The bar '{bar}' has {step} eighths, not {stepsPerBar}.");
        }
    }

    /// <summary>Reads a note such as "F#5".</summary>
    public static int Pitch(string note)
    {
        var (semitone, octave) = SplitName(note);
        return semitone + (12 * (int.Parse(octave) + 1));
    }

    public static float Hertz(int pitch) => 440f * MathF.Pow(2f, (pitch - 69) / 12f);

    /// <summary>
    /// Reads a chord such as "Bbmaj7" as a bass note and four rising voices. Every chord is folded into the same octave,
    /// so that from one to the next each voice moves by a small step.
    /// </summary>
    public static (int Bass, int[] Voices) Chord(string name)
    {
        var (root, kind) = SplitName(name);
        int[] voices = [.. _chordKinds[kind].Select(interval => Fold(root + interval, LowestVoice)).Order()];
        return (Fold(root, LowestBass), [.. voices, voices[0] + 12]);
    }

    private static int Fold(int semitone, int lowest) => lowest + ((semitone + 120 - lowest) % 12);

    private static (int Semitone, string Suffix) SplitName(string name)
    {
        int letter = Letters.IndexOf(name[0]);
        return name.ElementAtOrDefault(1) switch
        {
            '#' => (letter + 1, name[2..]),
            'b' => (letter - 1, name[2..]),
            _ => (letter, name[1..]),
        };
    }
}

/*
 * Turns a Piece into sound by walking its sections bar by bar, laying harmony, tune and beat at
 * _barStart, then the ending chord, and finally echo and loudness over the whole tape. Notation
 * supplies the strokes. Play finds or makes a note's wave, and Lay, which the drums call directly,
 * puts it on the tape with small random shifts. _barStart moves forward and is never reset, so an
 * instance is good for one recording.
 */
namespace Rivetmoor.Content.Sounds;

/// <summary>Plays a <see cref="Piece"/> onto a tape, with the slight unevenness of people playing.</summary>
internal sealed class Performance(Piece piece, Tape tape)
{
    private const float Loudness = -23f;
    private const float StrumSeconds = 0.014f;
    private const float LooseSeconds = 0.008f;

    /// <summary>
    /// Made once and shared by all performances. A letter in a beat pattern with no entry here
    /// throws.
    /// </summary>
    private static readonly Dictionary<char, (float[] Wave, float Gain, float Pan)> _drums = new()
    {
        ['k'] = (Wave.Thump(110f, 52f, 0.07f), 0.6f, 0f),
        ['b'] = (Wave.Burst(2200f, 0.06f, seed: 1).LowPass(5000f).Fade(0.006f, 0f), 0.7f, -0.2f),
        ['s'] = (Wave.Burst(6000f, 0.025f, seed: 2).LowPass(8000f).Fade(0.01f, 0f), 0.36f, 0.45f),
    };

    private readonly Seat _lead = new(piece.Lead, 0.62f, 0.15f);
    private readonly Seat _backing = new(piece.Backing, 0.25f, -0.35f);
    private readonly Seat _strings = new(Instruments.Strings, 0.11f, 0f);
    private readonly Seat _bass = new(Instruments.Bass, 0.42f, 0f);
    /// <summary>
    /// Keyed by length as well as pitch, since length shapes the wave. Gain and pan stay out of the
    /// key because they are applied when the wave is laid.
    /// </summary>
    private readonly Dictionary<(Instrument, int Pitch, float Seconds), float[]> _notes = [];
    private readonly RandomSource _random = new(1);
    private float _barStart;

    public void Record()
    {
        foreach (var section in piece.Sections)
        {
            string[] chords = Notation.Bars(section.Chords);
            string[]? tune = section.Tune is null ? null : Notation.Bars(section.Tune);
            // The chords set the number of bars. A tune with fewer bars throws at tune[bar];
            // surplus bars go unplayed.
            for (int bar = 0; bar < chords.Length; bar++, _barStart += piece.BarSeconds)
            {
                PlayHarmony(chords[bar]);
                if (tune is not null)
                {
                    PlayTune(tune[bar], section.Doubling);
                }

                if (section.HasBeat)
                {
                    PlayBeat();
                }
            }
        }

        // The loop has left _barStart just past the last bar, where the ending chord begins.
        PlayEnding();
        tape.InRoom(echoSeconds: 1.9f, wetness: 0.55f).ScaleToLoudness(Loudness);
    }

    private void PlayTune(string bar, Instrument? doubling)
    {
        foreach (var stroke in Strokes(bar))
        {
            int pitch = Notation.Pitch(stroke.Symbol);
            Play(_lead, pitch, stroke);
            if (doubling is not null)
            {
                Play(new Seat(doubling, 0.2f, 0.5f), pitch - 12, stroke);
            }
        }
    }

    private void PlayHarmony(string chord)
    {
        // For D the bass is 38 and the voices are 54, 57, 62 and 66. A bass symbol 7 then plays
        // 45, and a backing symbol 23 strums 62 and 66; a digit above 3 would be out of range.
        var (bass, voices) = Notation.Chord(chord);
        HoldStrings(voices, piece.BarSeconds);
        foreach (var stroke in Strokes(piece.BassPattern))
        {
            Play(_bass, bass + int.Parse(stroke.Symbol), stroke);
        }

        foreach (var stroke in Strokes(piece.BackingPattern))
        {
            Strum(stroke.Symbol.Select(digit => voices[digit - '0']), StartOf(stroke), LengthOf(stroke));
        }
    }

    private void PlayBeat()
    {
        foreach (var stroke in Strokes(piece.BeatPattern))
        {
            foreach (var (wave, gain, pan) in stroke.Symbol.Select(letter => _drums[letter]))
            {
                Lay(wave, stroke.Step % 2 == 0 ? gain : gain * 0.65f, StartOf(stroke), pan);
            }
        }
    }

    private void PlayEnding()
    {
        var (bass, voices) = Notation.Chord(piece.Ending.Chord);
        HoldStrings(voices, Piece.LastChordSeconds);
        Strum(voices, _barStart, Piece.LastChordSeconds);
        Play(_bass, bass, _barStart, Piece.LastChordSeconds);
        Play(_lead, Notation.Pitch(piece.Ending.Note), _barStart, Piece.LastChordSeconds);
    }

    private void HoldStrings(int[] voices, float seconds)
    {
        // Starts at 1 because the top voice already repeats the lowest an octave up. The three
        // left are panned to -0.7, 0 and 0.7.
        for (int voice = 1; voice < voices.Length; voice++)
        {
            Play(_strings with { Pan = (voice - 2) * 0.7f }, voices[voice], _barStart, seconds);
        }
    }

    /// <summary>
    /// Voices enter 14 ms apart, more than the 8 ms of looseness added in Lay, so they keep the
    /// order given.
    /// </summary>
    private void Strum(IEnumerable<int> pitches, float at, float seconds)
    {
        foreach (var (order, pitch) in pitches.Index())
        {
            Play(_backing, pitch, at + (order * StrumSeconds), seconds);
        }
    }

    private void Play(Seat seat, int pitch, Stroke stroke) => Play(seat, pitch, StartOf(stroke), LengthOf(stroke));

    private void Play(Seat seat, int pitch, float at, float seconds)
    {
        // A piece has a thousand notes but few different ones.
        var key = (seat.Instrument, pitch, seconds);
        if (!_notes.TryGetValue(key, out float[]? wave))
        {
            _notes[key] = wave = seat.Instrument(Notation.Hertz(pitch), seconds);
        }

        Lay(wave, seat.Gain, at, seat.Pan);
    }

    private void Lay(float[] wave, float gain, float at, float pan) =>
        tape.Add(wave, gain * _random.Range(0.82f, 1f), at + _random.Range(0f, LooseSeconds), pan);

    private IEnumerable<Stroke> Strokes(string bar) => Notation.Strokes(bar, piece.StepsPerBar);

    /// <summary>
    /// Swing delays odd steps alone. With steps of 0.375 s and a swing of 0.28, step 1 starts 0.48
    /// s into the bar instead of 0.375; LengthOf takes no account of it.
    /// </summary>
    private float StartOf(Stroke stroke) => _barStart + ((stroke.Step + (stroke.Step % 2 * piece.Swing)) * piece.StepSeconds);

    private float LengthOf(Stroke stroke) => stroke.Steps * piece.StepSeconds;

    /// <summary>A player's instrument and place in the mix.</summary>
    private sealed record Seat(Instrument Instrument, float Gain, float Pan);
}

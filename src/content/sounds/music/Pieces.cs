/*
 * Holds three pieces as data: chords, tunes and one-bar patterns in the text form that Notation
 * reads and Performance plays. A tune needs a bar for each chord, and each bar or pattern must add
 * up to the piece's StepsPerBar, rests included, or Notation throws during recording. Sections are
 * records, so a repeat with another instrument or without the beat is a copy that leaves the first
 * unchanged.
 */
namespace Rivetmoor.Content.Sounds;

/// <summary>The game's music.</summary>
internal static class Pieces
{
    /// <summary>Piano over a picked guitar, in D major.</summary>
    public static Piece MorningShift()
    {
        // The bar line that ends the first row of the tune is needed: without it the fourth and
        // fifth bars would run together into one that cannot be read.
        var verse = new Section(
            "D | F#m7 | G | A | Bm7 | G | Em7 | Asus",
            """
            F#5:3 E5 D5:2 A4:2 | C#5:3 D5 E5:4 | D5:3 B4 G4:2 B4:2 | A4:6 -:2 |
            F#5:3 E5 D5:2 F#5:2 | G5:2 F#5 E5 D5:4 | B4:2 D5:2 G5:2 F#5:2 | E5:6 -:2
            """);
        var bridge = new Section(
            "Gmaj7 | A | F#m7 | Bm7 | Em7 | F#m7 | G | A7",
            """
            - B4 D5 G5 B5:3 A5 | A5:3 G5 E5:4 | - A4 C#5 F#5 A5:3 G5 | F#5:3 E5 D5:4 |
            G5:3 F#5 E5:2 B4:2 | C#5:2 E5:2 A5:4 | B5:2 A5 G5 D5:2 G5:2 | E5:4 - A4 C#5 E5
            """);
        // Steps last 30 / 84 = 0.357 s, so the 26 bars take about 74.3 s, and the last chord and
        // echo bring the track to about 78.8 s.
        return new Piece
        {
            BeatsPerMinute = 84f,
            Lead = Instruments.Piano,
            Backing = Instruments.Guitar,
            BackingPattern = "0 2 1 3 0 2 3 1",
            BassPattern = "0:3 0:3 7:2",
            BeatPattern = "ks s bs ks s s bs s",
            Sections = [new("D | Gmaj7") { HasBeat = false }, verse, bridge, verse with { Doubling = Instruments.Flute }],
            Ending = ("D", "D5"),
        };
    }

    /// <summary>A slow country waltz for flute, between E minor and G major.</summary>
    public static Piece HeatherWaltz()
    {
        var call = new Section(
            "Em | C | G | D | Em | C | Am7 | Bm7",
            "B4:2 E5:3 F#5 | G5:4 E5:2 | D5:3 B4 G4:2 | A4:4 -:2 | B4:2 E5:3 F#5 | G5:2 A5 G5 E5:2 | C5:2 E5:3 D5 | B4:5 -");
        var answer = new Section(
            "Em | C | G | D | C | G | Dsus | G",
            "B4:2 E5:3 F#5 | G5:4 E5:2 | D5:3 G5 B5:2 | A5:4 -:2 | G5:3 E5 C5:2 | D5:3 B4 G4:2 | A4:2 D5:3 A4 | G4:5 -");
        var climb = new Section(
            "C | D | Bm7 | Em | Am7 | D | Cmaj7 | D",
            """
            E5:2 G5:2 E5 G5 | A5:4 F#5:2 | D5:2 F#5:2 A5:2 | G5:3 F#5 E5 - |
            C5:2 E5:2 G5:2 | F#5:3 E5 D5:2 | E5:4 G5:2 | F#5:5 -
            """);
        // Six eighths make a bar of 1.875 s at this tempo. The backing pattern fills it with 1 + 1
        // + 2 + 2, and its 23 and 12 are pairs of voices, not numbers.
        return new Piece
        {
            BeatsPerMinute = 96f,
            StepsPerBar = 6,
            Lead = Instruments.Flute,
            Backing = Instruments.Guitar,
            BackingPattern = "0 1 23:2 12:2",
            BassPattern = "0:4 7:2",
            BeatPattern = "k:2 s s b:2",
            Sections =
            [
                new("Em | D") { HasBeat = false },
                call with { HasBeat = false },
                answer,
                climb with { Doubling = Instruments.Piano },
                answer with { Doubling = Instruments.Vibraphone },
            ],
            Ending = ("G", "G5"),
        };
    }

    /// <summary>An after-hours swing for vibraphone, in F major.</summary>
    public static Piece Lamplight()
    {
        var theme = new Section(
            "Fmaj7 | Dm7 | Gm7 | C7 | Am7 | Dm7 | Gm7 | C7",
            """
            - A4 C5 E5:3 C5:2 | D5:3 A4:3 -:2 | - Bb4 D5 F5:3 D5:2 | E5:3 G4:3 -:2 |
            - C5 E5 G5:3 E5:2 | A5:2 G5 F5:3 D5:2 | F5:2 D5 Bb4:3 A4 Bb4 | G4:5 -:3
            """);
        // From Bbmaj7 to Bbm7 the folded voices go from 53, 57, 62, 65 to 53, 56, 61, 65, and the
        // tune's Ab and Db follow that change.
        var middle = new Section(
            "Bbmaj7 | Bbm7 | Am7 | D7 | Gm7 | Am7 | Bbmaj7 | Csus",
            """
            A5:3 F5 D5:2 F5:2 | Ab5:3 F5 Db5:4 | G5:3 E5 C5:2 E5:2 | F#5:3 D5 A4:4 |
            - G4 Bb4 D5 F5:3 D5 | E5:2 C5 E5 G5:4 | A5:2 F5 D5:3 F5:2 | G5:5 -:3
            """);
        // Swing makes the odd eighths 0.105 s late, so the backing strokes at steps 3 and 7 and
        // the bass at 7 lag, while those at 0, 4 and 6 keep time.
        return new Piece
        {
            BeatsPerMinute = 80f,
            Swing = 0.28f,
            Lead = Instruments.Vibraphone,
            Backing = Instruments.Piano,
            BackingPattern = "012:3 12:3 3 2",
            BassPattern = "0:4 7:3 0",
            BeatPattern = "ks:2 bs s s:2 bs ks",
            Sections = [new("Gm7 | C7") { HasBeat = false }, theme, middle, theme with { Doubling = Instruments.Guitar }],
            Ending = ("Fmaj7", "A4"),
        };
    }
}

/*
 * Loads the Inter faces from the Avalonia font package and supplies glyph ids and widths from
 * them. Of builds a weight's face on its first request and returns that same one afterwards. Glyph
 * measures a letter at a large size and keeps the width divided by that size, so callers scale it
 * by their own font size.
 */
using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}

/// <summary>One weight of Inter. Widths are kept per letter and per em, so measuring a text never calls into Skia.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 1000;

    /// <summary>
    /// Indexed by the enum's number, so FontWeight must count up from 0 without gaps.
    /// </summary>
    private static readonly Lazy<Typeface>[] _weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight)))];

    private readonly SKTypeface _face;
    private readonly ConcurrentDictionary<char, (ushort Id, float Advance)> _glyphs = new();

    private Typeface(FontWeight weight)
    {
        using var data = SKData.CreateCopy(ReadFontFile($"Inter-{weight}.ttf"));
        _face = SKTypeface.FromData(data);
    }

    public static Typeface Of(FontWeight weight) => _weights[(int)weight].Value;

    /// <summary>
    /// With linear metrics and no hinting, widths grow in proportion to size, which lets one
    /// measurement serve other sizes.
    /// </summary>
    public SKFont CreateFont(float size) =>
        new(_face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    public (ushort Id, float Advance) Glyph(char letter) =>
        _glyphs.GetOrAdd(letter, static (letter, self) => self.Read(letter), this);

    /// <summary>The font package keeps its files in one resource: an index of names, offsets and sizes, then the bytes.</summary>
    private static byte[] ReadFontFile(string name)
    {
        var package = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var stream = package.GetManifestResourceStream("!AvaloniaResources");
        using var reader = new BinaryReader(stream ?? throw new FileNotFoundException("The typeface is missing."));
        // Offsets count from the end of the index, whose length excludes its own four bytes: with
        // length 200 the data starts at 204, and offset 50 lies at 254.
        int start = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            // All three fields must be read even for a file that is not wanted, or the next entry
            // would start at the wrong byte.
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(name, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = start + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException($"The typeface has no file '{name}'.");
    }

    private (ushort, float) Read(char letter)
    {
        using var font = CreateFont(MeasuringSize);
        ushort id = font.GetGlyph(letter);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }
}

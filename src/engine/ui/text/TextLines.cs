using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>A text broken into lines. All lengths are in ems.</summary>
internal sealed class TextLines
{
    public const float LineHeight = 1.25f;

    private const float BalanceStep = 0.1f;

    private readonly List<(int Start, int End, float Width)> _lines = [];
    private string _text = "";
    private Typeface _face = null!;

    public float Width { get; private set; }

    public float Height => _lines.Count * LineHeight;

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float InkHeight => Height - LineHeight + Typeface.CapHeight;

    /// <summary>Breaks at line feeds, and at spaces where a line would be too long. A word is never split.</summary>
    public void Break(string text, Typeface face, float longest)
    {
        (_text, _face, Width) = (text, face, 0);
        _lines.Clear();
        int start = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        for (int index = 0; index < text.Length; index++)
        {
            if (text[index] == '\n')
            {
                Add(start, index, width);
                (start, width) = (index + 1, 0);
                continue;
            }

            if (text[index] == ' ')
            {
                (lastSpace, widthAtSpace) = (index, width);
            }

            width += face.Glyph(text[index]).Advance;
            if (width > longest && lastSpace > start)
            {
                Add(start, lastSpace, widthAtSpace);
                (start, width) = (lastSpace + 1, width - widthAtSpace - face.Glyph(' ').Advance);
            }
        }

        Add(start, text.Length, width);
    }

    /// <summary>Breaks again, as narrowly as takes no more lines, so that no word is left alone on the last one.</summary>
    public void Balance()
    {
        int count = _lines.Count;
        var (tooNarrow, wideEnough) = (Width / 2, Width + BalanceStep);
        while (count > 1 && wideEnough - tooNarrow > BalanceStep)
        {
            float tried = (tooNarrow + wideEnough) / 2;
            Break(_text, _face, tried);
            (tooNarrow, wideEnough) = _lines.Count > count ? (tried, wideEnough) : (tooNarrow, tried);
        }

        Break(_text, _face, wideEnough);
    }

    /// <summary>The glyphs at a size in pixels. The origin is on the first baseline, at the point the lines align to.</summary>
    public SKTextBlob? CreateBlob(float size, float alignment)
    {
        using var font = _face.CreateFont(size);
        using var builder = new SKTextBlobBuilder();
        for (int line = 0; line < _lines.Count; line++)
        {
            var (start, end, width) = _lines[line];
            var run = builder.AllocateHorizontalRun(font, end - start, MathF.Round(line * LineHeight * size));
            float x = -width * alignment;
            for (int index = start; index < end; index++)
            {
                var (id, advance) = _face.Glyph(_text[index]);
                run.Glyphs[index - start] = id;
                run.Positions[index - start] = x * size;
                x += advance;
            }
        }

        return builder.Build();
    }

    private void Add(int start, int end, float width)
    {
        _lines.Add((start, end, width));
        Width = Math.Max(Width, width);
    }
}

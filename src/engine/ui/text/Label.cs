using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>A text. It asks the layout for the room it needs, and shrinks when it gets less.</summary>
public sealed class Label : Graphic
{
    /// <summary>Keeps a text that was given exactly the width it asked for from wrapping over a rounding error.</summary>
    private const float Tolerance = 0.5f;
    private const float ShadowDrop = 2;

    /// <summary>The room that ascenders and descenders need beyond the capitals, in ems.</summary>
    private const float Overshoot = 0.3f;

    private readonly TextLines _lines = new();
    private Vector2? _fittedTo;
    private float _fittedSize;
    private SKTextBlob? _blob;
    private float _blobSize;

    [AllowNull]
    public string Text { get; set => Retype(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Retype(ref field, value); } = 28;

    public FontWeight Weight { get; set => Retype(ref field, value); } = FontWeight.Medium;

    /// <summary>Where the text lies in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Retype(ref field, value); } = Anchor.Left;

    public bool Wraps { get; set => Retype(ref field, value); }

    /// <summary>The share of <see cref="FontSize"/> to which it may shrink.</summary>
    public float SmallestScale { get; set => Retype(ref field, value); } = 0.6f;

    /// <summary>A hard shadow, for text over a picture.</summary>
    public Color Shadow { get; set => Repaint(ref field, value); }

    /// <summary>Whether it does not fit even at its smallest.</summary>
    public bool Overflows => Text.Length > 0 && !Fits(FitTo(Rect.Size), Rect.Size);

    /// <summary>The pixels that the letters take up.</summary>
    public Area ScreenInk
    {
        get
        {
            var ink = InkIn(Rect.Size);
            return Area.Between(Rect.ToScreen(ink.Min), Rect.ToScreen(ink.Max));
        }
    }

    internal float Measure(Axis axis, float width)
    {
        _fittedTo = null;
        Break(FontSize, axis == Axis.Horizontal ? float.MaxValue : width);
        return FontSize * (axis == Axis.Horizontal ? _lines.Width : _lines.Height);
    }

    internal override void Paint(Painter painter)
    {
        var room = Rect.Placed.Size;
        var ink = InkIn(room);
        float scale = painter.PixelsPerUnit, size = _fittedSize * scale;
        if (_blobSize != size)
        {
            _blob?.Dispose();
            (_blob, _blobSize) = (_lines.CreateBlob(size, Alignment.X), size);
        }

        if (_blob is null)
        {
            return;
        }

        float x = room.X * Alignment.X * scale, y = MathF.Round(((room.Y - ink.Max.Y) * scale) + (Typeface.CapHeight * size));
        if (Shadow.A > 0)
        {
            painter.Canvas.DrawText(
                _blob, x, y + MathF.Ceiling(ShadowDrop * scale), painter.Solid(Shadow.WithAlpha(Shadow.A * Alpha)));
        }

        painter.Canvas.DrawText(_blob, x, y, painter.Solid(Color));
    }

    protected override void OnDestroy() => _blob?.Dispose();

    private void Retype<T>(ref T current, T value)
    {
        if (Relayout(ref current, value))
        {
            _fittedTo = null;
        }
    }

    private void Break(float size, float width) =>
        _lines.Break(Text, Typeface.Of(Weight), Wraps ? (width + Tolerance) / size : float.MaxValue);

    private bool Fits(float size, Vector2 room) =>
        _lines.Width * size <= room.X + Tolerance && (_lines.InkHeight + Overshoot) * size <= room.Y + Tolerance;

    /// <summary>Breaks the text at the largest size that fits, and returns that size.</summary>
    private float FitTo(Vector2 room)
    {
        if (_fittedTo != room)
        {
            (_fittedTo, _fittedSize, _blobSize) = (room, FontSize, 0);
            Break(_fittedSize, room.X);
            while (!Fits(_fittedSize, room) && _fittedSize - 1 >= FontSize * SmallestScale)
            {
                Break(--_fittedSize, room.X);
            }

            if (Wraps && Alignment.X == Anchor.Centre.X)
            {
                _lines.Balance();
            }
        }

        return _fittedSize;
    }

    private Area InkIn(Vector2 room)
    {
        float size = FitTo(room);
        var block = new Vector2(_lines.Width, _lines.Height) * size;
        var ink = block with { Y = _lines.InkHeight * size };
        return new Area(((room - block) * Alignment) + ((block - ink) / 2), ink);
    }
}

namespace Rivetmoor.Engine.UI;

/// <summary>
/// Where a node lies in its parent, in interface units with Y up. A new one fills its parent. Along an axis whose
/// anchors meet, its length is <see cref="SizeDelta"/> or, if it is told to fit, that of its content. Under a
/// <see cref="Layout"/> the same settings mean: stretch across the line, keep a fixed length, or fit.
/// </summary>
public sealed partial class AnchoredRect : Element
{
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); }

    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Vector2.One;

    /// <summary>The point, from 0 to 1 on each axis, that is positioned and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchor.Centre;

    /// <summary>The size less the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Relayout(ref field, value); }

    public bool FitsWidth { get; set => Relayout(ref field, value); }

    public bool FitsHeight { get; set => Relayout(ref field, value); }

    /// <summary>Kept clear of children, except those that ignore the layout.</summary>
    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>The pivot's distance from the anchors, or from the place a layout gave it. Changing it costs no layout.</summary>
    public Vector2 Position { get; set => Repaint(ref field, value); }

    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    /// <summary>Always up to date: reading it runs any layout that is due.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return Placed.Size;
        }
    }

    /// <summary>Reads the actual width; writes a fixed one.</summary>
    public float Width
    {
        get => Size.X;
        set => SetLength(Axis.Horizontal, value);
    }

    /// <summary>Reads the actual height; writes a fixed one.</summary>
    public float Height
    {
        get => Size.Y;
        set => SetLength(Axis.Vertical, value);
    }

    /// <summary>In pixels from the bottom left of the window.</summary>
    public Area ScreenArea => new Area(default, Size).Transformed(ScreenMatrix);

    /// <summary>Where the pivot is, in pixels from the bottom left of the window.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Pivot * Size);
        set => Position += Parent is { } parent ? parent.ToLocal(value) - parent.ToLocal(ScreenPosition) : default;
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var pivot = Pivot * Placed.Size;
            var matrix = Matrix3x2.CreateScale(Scale, pivot);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(Rotation * Maths.DegreesToRadians, pivot);
            }

            matrix.Translation += Placed.Min + Position;
            return matrix;
        }
    }

    private Matrix3x2 ScreenMatrix => LocalMatrix * (Parent?.ScreenMatrix ?? Matrix3x2.CreateScale(UserInterface.PixelsPerUnit));

    private AnchoredRect? Parent =>
        Node.Find<Canvas>() is { IsRoot: true } || Node.Parent?.FindAbove<Element>() is null ? null : Node.Parent.Rect;

    /// <summary>Fixes the length along an axis. If it was stretched along it, it is centred instead.</summary>
    public void SetLength(Axis axis, float length)
    {
        if (Stretches(axis))
        {
            AnchorMin = AnchorMin.WithElement((int)axis, 0.5f);
            AnchorMax = AnchorMax.WithElement((int)axis, 0.5f);
        }

        FitsWidth &= axis != Axis.Horizontal;
        FitsHeight &= axis != Axis.Vertical;
        SizeDelta = SizeDelta.WithElement((int)axis, length);
    }

    public bool Stretches(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    /// <summary>From units, counted from this rectangle's bottom left corner, to pixels.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        Settle();
        return Vector2.Transform(local, ScreenMatrix);
    }

    /// <summary>From pixels to units, counted from this rectangle's bottom left corner.</summary>
    public Vector2 ToLocal(Vector2 screen)
    {
        Settle();
        return Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : default;
    }

    /// <summary>Takes the pivot, size and place that another rectangle has on the screen, wherever it is in the tree.</summary>
    public void LayOver(AnchoredRect target)
    {
        var size = target.ScreenArea.Size / UserInterface.PixelsPerUnit;
        (Pivot, Width, Height) = (target.Pivot, size.X, size.Y);
        ScreenPosition = target.ScreenPosition;
    }
}

/*
 * Draws a track and a thumb whose length and place are worked out from the view's Range and
 * Progress whenever they are needed. A press records where along the thumb the pointer took hold,
 * and a drag turns the pointer's place back into a Progress. Only that grip is stored here; the
 * scroll position stays in the view.
 */
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>Shows where a <see cref="ScrollView"/> stands, and can be dragged. It is not drawn when everything fits.</summary>
public sealed class ScrollBar : Graphic, IPressHandler, IDragHandler
{
    private const float Thickness = 8;
    private const float ShortestThumb = 64;
    private const float TrackOpacity = 0.2f;

    private readonly ScrollView _view;
    private float _grip;

    public ScrollBar(ScrollView view) => (_view, CatchesPointer) = (view, true);

    private float Length => Rect.Size[(int)_view.Axis];

    /// <summary>
    /// With a length and a viewport of 400 and a Range of 1200 this is 100, which leaves 300 to
    /// travel, so a Progress of 0.5 starts the thumb at 150.
    /// </summary>
    private float Thumb => Math.Max(ShortestThumb, Length * _view.ViewportLength / (_view.ViewportLength + _view.Range));

    private float ThumbStart => (Length - Thumb) * _view.Progress;

    public void OnPointerDown(PointerEvent pointerEvent)
    {
        float onThumb = Along(pointerEvent) - ThumbStart;
        // A press on the bare track takes the thumb by its middle, so OnDrag centres it under the
        // pointer as far as the ends allow.
        _grip = onThumb >= 0 && onThumb <= Thumb ? onThumb : Thumb / 2;
        OnDrag(pointerEvent);
    }

    public void OnPointerUp(PointerEvent pointerEvent) { }

    public void OnDrag(PointerEvent pointerEvent) =>
        _view.Progress = Maths.InverseLerp(0, Length - Thumb, Along(pointerEvent) - _grip);

    internal override void Paint(Painter painter)
    {
        if (_view.Range >= 1)
        {
            DrawStretch(painter, 0, Length, Color.WithAlpha(Color.A * TrackOpacity));
            DrawStretch(painter, ThumbStart, Thumb, Color);
        }
    }

    private float Along(PointerEvent pointerEvent)
    {
        var local = Rect.ToLocal(pointerEvent.Position);
        // Local Y grows upwards, while the thumb is measured from the top.
        return _view.IsVertical ? Length - local.Y : local.X;
    }

    private void DrawStretch(Painter painter, float start, float length, Color color)
    {
        float scale = painter.PixelsPerUnit, thickness = Thickness * scale;
        var rect = _view.IsVertical
            ? SKRect.Create((painter.Size.Width - thickness) / 2, start * scale, thickness, length * scale)
            : SKRect.Create(start * scale, (painter.Size.Height - thickness) / 2, length * scale, thickness);
        painter.Canvas.DrawRoundRect(rect, thickness / 2, thickness / 2, painter.Solid(color));
    }
}

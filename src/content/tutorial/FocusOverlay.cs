/*
 * Builds the overlay that singles out one button or area and explains it. The hole is a rectangle
 * that the controller can lay over the target, and the shades, the press area and the pointer are
 * its children, so they follow it. Four notes are made in advance, one for each side, and the
 * controller receives them all. Two small components keep the pointer alive: one sways the glove,
 * the other shifts glove and notes so that they stay inside the window.
 */
using Rivetmoor.Tutorial.Controllers;

namespace Rivetmoor.Content.Tutorial;

/// <summary>The shades, the bright rim and the glove around what the player is to press, and the note beside it.</summary>
internal static class FocusOverlay
{
    /// <summary>From any hole, a shade this long reaches past the edge of the window.</summary>
    private const float Far = 3000;

    private const float RimMargin = 7;
    private const float GloveSize = 104;
    private const float TailSize = 28;
    private const float NoteDistance = 36;

    private static readonly Vector2 _noteSize = new(560, 152);
    /// <summary>
    /// Fraction of the glove's own size, used as its pivot, so that this point and not the
    /// picture's centre lands on the target.
    /// </summary>
    private static readonly Vector2 _fingertip = new(0.36f, 0.95f);
    private static readonly Color _shade = Theme.Shade.WithAlpha(0.55f);

    public static Node Build()
    {
        var overlay = new UIButtonClickStageController();
        var press = new Node("Highlight").With(new Button { ShowsState = false }).OnClick(overlay.OnClick);
        overlay.buttonRaycast = press.Get<Button>();
        var hole = new Node("Hole", Shades(overlay), press, Pointer(overlay)).Into(out overlay.overlayButtonTransform);
        overlay.mainRaycast = new HitArea();
        return new Node("Focus overlay", new Node("Outside").With(overlay.mainRaycast), hole).With(overlay);
    }

    private static Node Shades(UIButtonClickStageController overlay)
    {
        // The upper and lower shades are widened by Far on both sides, and the other two are
        // docked to the hole's sides, so they frame it without overlapping and darkening twice.
        // Around a hole of 200 by 100, the upper one measures 6200 by 3000 and sits directly above
        // it.
        Node[] shades =
        [
            Block(_shade).Inset(-Far, 0).DockTop(Far).Offset(0, Far),
            Block(_shade).Inset(-Far, 0).DockBottom(Far).Offset(0, -Far),
            Block(_shade).DockLeft(Far).Offset(-Far, 0),
            Block(_shade).DockRight(Far).Offset(Far, 0),
        ];
        // Only the four outer shades are listed as raycast targets. The inner one covers the hole
        // itself and lets presses through.
        overlay.shadesRaycasts = [.. shades.Select(shade => shade.Get<Plate>())];
        return new Node("Shades", [.. shades, Block(_shade).PassThrough().Into(out overlay.innerShade)])
            .Into(out overlay.shadesGroup);
    }

    private static Node Pointer(UIButtonClickStageController overlay)
    {
        var rim = new Node("Rim").On(Plates.Rim).Inset(-RimMargin, -RimMargin);
        var glove = new Node("Glove", Picture("icons/pointer").With<Beckon>())
            .Size(GloveSize).At(new Vector2(0.8f, 0.3f)).Pivot(_fingertip).With<StayOnScreen>();
        var area = new Node(
            "Area",
            Note(overlay, Anchor.Top).Into(out overlay.popupFromTop),
            Note(overlay, Anchor.Bottom).Into(out overlay.popupFromBottom),
            Note(overlay, Anchor.Left).Into(out overlay.popupFromLeftt),
            Note(overlay, Anchor.Right).Into(out overlay.popupFromRight));
        return new Node("Pointer", rim, area.Into(out overlay.overlayAreaTransform), glove)
            .PassThrough().Into(out overlay.popupGroup);
    }

    /// <summary>A paper note off one side of the area, with its tail on the middle of that side.</summary>
    private static Node Note(UIButtonClickStageController overlay, Vector2 side)
    {
        // Turns an anchor into a direction: Top, at (0.5, 1), gives (0, 1). The note then stands
        // 36 above the area, and its paper's centre a further 76 up, half of its height of 152.
        var outward = (side - Anchor.Centre) * 2;
        var (edge, middle) = (outward * NoteDistance, outward * _noteSize / 2);
        var text = Value().Bold().Tint(Theme.Ink).Wrapped().Centred();
        var paper = new Node("Paper", text).On(Plates.Note).Pad(Theme.Roomy, Theme.Gap).Size(_noteSize.X, _noteSize.Y)
            .At(Anchor.Centre, middle.X, middle.Y).With<StayOnScreen>();
        var tail = Block(Plates.Note.Top).Size(TailSize).At(Anchor.Centre);
        // Turned by 45 degrees and centred on the paper's edge, the square shows one corner, about
        // 20 long, towards the target.
        tail.Rect.Rotation = 45;
        // Both lists fill in the order of the calls in Pointer: top, bottom, left, right. Changing
        // that order changes what an index refers to.
        overlay.popupTexts.Add(text.Get<Label>());
        overlay.popupContents.Add(paper.Rect);
        return new Node("Note", paper, tail).Size(0).At(side, edge.X, edge.Y);
    }

    /// <summary>Moves the glove towards its target and away again.</summary>
    private sealed class Beckon : Component
    {
        private static readonly Vector2 _reach = new(10, -16);

        /// <summary>
        /// The sine is mapped to 0 to 1, so the picture moves between its resting place and the
        /// full reach. It sits on a child of the glove, so it does not disturb the position that
        /// StayOnScreen sets on the parent.
        /// </summary>
        protected override void OnFrame() => Node.Rect.Position = _reach * (0.5f + (0.5f * (float)Math.Sin(Time.Now * Math.Tau)));
    }

    /// <summary>Nudges a note or the glove back into the window when its target is near the edge.</summary>
    private sealed class StayOnScreen : Component
    {
        private Vector2 _home;

        protected override void OnCreate() => _home = Node.Rect.Position;

        protected override void OnLateFrame()
        {
            var (rect, scale) = (Node.Rect, UserInterface.PixelsPerUnit);
            var room = new Area(default, Display.Size).Grown(-Theme.Gap * scale);
            // Works out where the corner would be without any nudge, so that corrections do not
            // add up from frame to frame. If that place lies 20 pixels too far left at a scale of
            // 2, the node moves 10 units right of home, and it returns once there is room.
            var atHome = rect.ScreenArea.Min + ((_home - rect.Position) * scale);
            rect.Position = _home + ((Vector2.Clamp(atHome, room.Min, room.Max - rect.ScreenArea.Size) - atHome) / scale);
        }
    }
}

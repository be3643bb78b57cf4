using System.Runtime.InteropServices;
using Rivetmoor.Engine.Rendering;
using SkiaSharp;

namespace Rivetmoor.Engine.UI;

/// <summary>The current host's interface as a whole: its scale, what is on the screen, and its painting.</summary>
public static class UserInterface
{
    private static readonly PerHost<State> _state = new(() => new State());

    /// <summary>The least that is visible, in units, whatever the window's shape.</summary>
    public static Vector2 ReferenceSize => new(1920, 1080);

    public static float PixelsPerUnit => Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>The window in units.</summary>
    public static Vector2 Size => Display.Size / PixelsPerUnit;

    /// <summary>Changes whenever the interface would be painted differently, render textures aside.</summary>
    public static int Version => _state.Value.Version;

    /// <summary>What is drawn or catches the pointer, from back to front. Asking runs any layout that is due.</summary>
    public static ReadOnlySpan<DisplayItem> Items => _state.Value.Items;

    /// <summary>Whether the mouse, or the first finger, is on the interface. The picture of a 3D scene does not count.</summary>
    public static bool IsPointerOver => IsOver(Input.PointerPosition);

    /// <summary>Whether the mouse is on a button that a click would press. A mere catcher, such as a backdrop, is none.</summary>
    public static bool IsPointerOnButton => _state.Value.Pointers.Hovered is { Interactable: true, ShowsState: true };

    /// <summary>
    /// The node that has the player's attention: a text field or an open dropdown. A press elsewhere clears it.
    /// </summary>
    public static Node? Selected
    {
        get => _state.Value.Selection.Node;
        set => _state.Value.Selection.Node = value;
    }

    public static bool IsOver(Vector2 screenPoint) => ElementAt(screenPoint) is not (null or RenderPicture);

    /// <summary>The foremost element that catches the pointer at a pixel.</summary>
    public static Element? ElementAt(Vector2 screenPoint)
    {
        var items = Items;
        for (int index = items.Length - 1; index >= 0; index--)
        {
            if (items[index].Catches(screenPoint))
            {
                return items[index].Element;
            }
        }

        return null;
    }

    /// <summary>Whether any of the texture can be seen, and so is worth rendering.</summary>
    public static bool Shows(RenderTexture texture) => !ShownRegion(texture).IsEmpty;

    /// <summary>The pixels of the texture that can be seen, and so are worth rendering.</summary>
    public static PixelRegion ShownRegion(RenderTexture texture)
    {
        PixelRegion shown = default;
        var items = Items;
        for (int index = 0; index < items.Length; index++)
        {
            if (items[index] is { Element: RenderPicture picture, Alpha: > 0, Bounds: var bounds } && picture.Texture == texture
                && Uncovered(index) is { IsEmpty: false } area)
            {
                var min = (area.Min - bounds.Min) / bounds.Size * texture.Size;
                var max = (area.Max - bounds.Min) / bounds.Size * texture.Size;
                var region = new PixelRegion((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
                shown = shown.IsEmpty ? region : shown.Including(region);
            }
        }

        return shown;
    }

    /// <summary>Whether the item at that index of <see cref="Items"/> lies wholly behind opaque ones.</summary>
    public static bool IsHidden(int index) => Uncovered(index).IsEmpty;

    /// <summary>Paints every canvas onto a surface of the window's size, which the caller has cleared.</summary>
    /// <param name="canvas">The surface.</param>
    /// <param name="imageOf">Gives a render texture's picture, which stays the caller's; null leaves it out.</param>
    public static void Paint(SKCanvas canvas, Func<RenderTexture, SKImage?>? imageOf = null) =>
        _state.Value.Painter.Paint(canvas, Items, imageOf);

    /// <summary>The pixels of the item at that index, less the opaque bars and screens before it.</summary>
    internal static Area Uncovered(int index)
    {
        var items = Items;
        var area = items[index].Bounds.Intersect(items[index].Clip);
        foreach (ref readonly var item in items[(index + 1)..])
        {
            area = item.Trim(area);
        }

        return area;
    }

    internal static void Invalidate() => _state.Value.Version++;

    internal static void Register(Canvas canvas) => _state.Value.Canvases.Add(canvas);

    internal static void Unregister(Canvas canvas)
    {
        _state.Value.Canvases.Remove(canvas);
        Invalidate();
    }

    private sealed class State : IDisposable
    {
        public readonly List<Canvas> Canvases = [];
        public readonly Selection Selection = new();
        public readonly PointerRouter Pointers = new();
        public readonly Painter Painter = new();
        public int Version;

        private readonly DisplayList _list = new();
        private int _listedVersion;

        public State()
        {
            Host.Current.On(FramePhase.Input, Pointers.Update);
            Display.Resized.Subscribe(_ => Version++);
        }

        public ReadOnlySpan<DisplayItem> Items
        {
            get
            {
                if (_listedVersion != Version)
                {
                    _list.Rebuild(Canvases);
                    _listedVersion = Version;
                }

                return CollectionsMarshal.AsSpan(_list.Items);
            }
        }

        public void Dispose() => Painter.Dispose();
    }
}

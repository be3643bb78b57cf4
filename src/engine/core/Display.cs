namespace Rivetmoor.Engine;

/// <summary>The window as the game sees it. Sizes are in pixels, and positions count from the bottom left.</summary>
public static class Display
{
    private static readonly PerHost<State> _state = new(() => new State());

    public static int Width => _state.Value.Width;

    public static int Height => _state.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static Observable<Unit> Resized => _state.Value.Resized;

    /// <summary>The most frames a second the desktop should run; 0 leaves it to vsync.</summary>
    public static int TargetFrameRate
    {
        get => _state.Value.TargetFrameRate;
        set => _state.Value.TargetFrameRate = value;
    }

    public static void Resize(int width, int height)
    {
        var state = _state.Value;
        if (width > 0 && height > 0 && (width, height) != (state.Width, state.Height))
        {
            (state.Width, state.Height) = (width, height);
            state.Resized.OnNext(Unit.Default);
        }
    }

    private sealed class State
    {
        public readonly Subject<Unit> Resized = new();
        public int Width = 1280;
        public int Height = 720;
        public int TargetFrameRate;
    }
}

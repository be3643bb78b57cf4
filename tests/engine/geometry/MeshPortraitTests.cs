/*
 * Draws a blue sphere with a small red box in front of it and reads single pixels to check
 * orientation, depth order and transparency.
 */
using Rivetmoor.Engine.Geometry;
using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Tests;

public sealed class MeshPortraitTests
{
    [Fact]
    public void A_portrait_is_upright_unmirrored_and_shows_the_nearest_surface_on_a_clear_ground()
    {
        const int Size = 40;
        var shape = Shapes.Sphere(1).In(DayOfWeek.Monday) + Shapes.Box(0.4f, 0.4f, 0.1f).At(0.4f, 0.4f, -1).In(DayOfWeek.Tuesday);
        Func<Vector2, PortraitFinish>[] finishes = [_ => new(new Color(0, 0, 1), 1, 0), _ => new(new Color(1, 0, 0), 1, 0)];

        var pixels = new MeshPortrait(shape.ToMesh(), finishes, -Vector3.UnitZ).Draw(Size, Size);
        Rgba At(int x, int y) => pixels[(y * Size) + x];

        Assert.Equal(0, At(1, 1).A);
        // The box sits right of and above the centre. A mirrored picture would put red at (12, 12)
        // and an upside-down one at (28, 28), the two pixels checked next.
        Assert.True(At(28, 12) is { R: > 128, B: < 64, A: 255 });
        Assert.All([At(12, 12), At(28, 28)], pixel => Assert.True(pixel.B > pixel.R));
        Assert.Contains(pixels, pixel => pixel.A is > 0 and < 255);
    }
}

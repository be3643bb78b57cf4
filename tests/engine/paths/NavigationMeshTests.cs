/*
 * Finds paths on flat ground around a single wall between a southern and a northern point. The
 * first test leaves room to walk round the wall, while the second makes it so long that no way
 * remains.
 */
using Rivetmoor.Engine.Paths;
using Rivetmoor.Engine.Physics;

namespace Rivetmoor.Tests;

public sealed class NavigationMeshTests
{
    private static readonly Vector3 _south = new(0.3f, 0, -10);
    private static readonly Vector3 _north = new(0, 0, 10.2f);

    [Fact]
    public void APathBendsOnlyWhereItMustAndKeepsItsDistance()
    {
        var wall = Wall(halfLength: 6f);
        var mesh = new NavigationMesh(20f, [wall], clearance: 2f);
        var path = mesh.FindPath(_south, _north);

        Assert.Equal((PathStatus.Complete, _south, _north), (path.Status, path.Corners[0], path.Corners[^1]));
        Assert.InRange(path.Corners.Count, 3, 5);
        var along = path.Corners.Zip(path.Corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 50).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 50f)));
        // Sampling 50 points per leg catches a leg that cuts too close between corners. The upper
        // limit shows that the path also passes near the wall.
        Assert.InRange(along.Min(wall.DistanceTo), 1.3f, 3f);
        Assert.Equal([_south, new(15, 0, -4)], mesh.FindPath(_south, new(15, 0, -4)).Corners);
    }

    [Fact]
    public void AGapNarrowerThanTheTravellerIsNoWayThrough()
    {
        // The gap of 1 left at each end is smaller than the clearance of 2.
        var mesh = new NavigationMesh(20f, [Wall(halfLength: 19f)], clearance: 2f);
        var path = mesh.FindPath(_south, _north);

        Assert.Equal((PathStatus.Partial, new Vector3(0, 0, -3)), (path.Status, path.Corners[^1]));
        Assert.Equal(PathStatus.Invalid, mesh.FindPath(_south, Vector3.Zero).Status);
        // The point found is 2.5 away, inside a radius of 3 but outside the 2 tried next.
        Assert.Equal(new Vector3(4, 0, 3), mesh.NearestPoint(new(4, 0, 0.5f), radius: 3f));
        Assert.Null(mesh.NearestPoint(new(4, 0, 0.5f), radius: 2f));
    }

    /// <summary>
    /// The turn of 90 degrees lays the long side along X, across the route.
    /// </summary>
    private static Footprint Wall(float halfLength) => new(Vector3.Zero, 90f, new(0.5f, halfLength));
}

using Rivetmoor.Engine.Physics;
using Cell = (int X, int Z);

namespace Rivetmoor.Engine.Paths;

/// <summary>The open part of a flat square around the origin, as a mesh of one-metre cells. It never changes.</summary>
public sealed class NavigationMesh
{
    /// <summary>How finely a straight line is checked, in metres.</summary>
    private const float SightStep = 0.25f;

    private static readonly Cell[] _steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly HashSet<Cell> _open;

    /// <param name="halfWidth">From the origin to each side of the square.</param>
    /// <param name="obstacles">What stands on it.</param>
    /// <param name="clearance">How far from them the middle of a traveller must keep.</param>
    public NavigationMesh(float halfWidth, IReadOnlyList<Footprint> obstacles, float clearance) => _open =
    [
        .. CellsAround((0, 0), (int)halfWidth)
            .Where(cell => obstacles.All(obstacle => obstacle.DistanceTo(Middle(cell)) >= clearance)),
    ];

    /// <summary>The point itself if it is on the mesh, else the middle of the nearest cell within the radius, if any.</summary>
    public Vector3? NearestPoint(Vector3 point, float radius) => Holds(point)
        ? point with { Y = 0 }
        : CellsAround(CellAt(point), (int)radius + 1).Where(_open.Contains).Select(Middle)
            .Where(middle => Vector3.Distance(middle, point) <= radius)
            .OrderBy(middle => Vector3.Distance(middle, point)).Cast<Vector3?>().FirstOrDefault();

    public NavigationPath FindPath(Vector3 from, Vector3 to)
    {
        if (!Holds(from) || !Holds(to))
        {
            return new NavigationPath(PathStatus.Invalid, []);
        }

        var cells = Search(CellAt(from), CellAt(to));
        return cells[^1] == CellAt(to)
            ? new NavigationPath(PathStatus.Complete, Straighten([from, .. cells.Select(Middle), to]))
            : new NavigationPath(PathStatus.Partial, Straighten([from, .. cells.Select(Middle)]));
    }

    private static Cell CellAt(Vector3 point) => (Maths.Nearest(point.X), Maths.Nearest(point.Z));

    private static Vector3 Middle(Cell cell) => new(cell.X, 0, cell.Z);

    private static float Distance(Cell from, Cell to) => Vector3.Distance(Middle(from), Middle(to));

    private static IEnumerable<Cell> CellsAround(Cell middle, int reach) =>
        from x in Enumerable.Range(middle.X - reach, (reach * 2) + 1)
        from z in Enumerable.Range(middle.Z - reach, (reach * 2) + 1)
        select (x, z);

    private bool Holds(Vector3 point) => _open.Contains(CellAt(point));

    /// <summary>A*: the cells from the start to the goal, or to the reachable cell nearest to it.</summary>
    private List<Cell> Search(Cell start, Cell goal)
    {
        var reached = new Dictionary<Cell, (Cell From, float Cost)> { [start] = (start, 0f) };
        var frontier = new PriorityQueue<Cell, float>([(start, 0f)]);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            foreach (var step in _steps)
            {
                Cell next = (cell.X + step.X, cell.Z + step.Z);
                float cost = reached[cell].Cost + Distance(cell, next);
                bool isClear = _open.Contains(next) && _open.Contains((next.X, cell.Z)) && _open.Contains((cell.X, next.Z));
                if (isClear && (!reached.TryGetValue(next, out var known) || cost < known.Cost))
                {
                    reached[next] = (cell, cost);
                    frontier.Enqueue(next, cost + Distance(next, goal));
                }
            }
        }

        List<Cell> way = [reached.Keys.MinBy(cell => Distance(cell, goal))];
        while (way[^1] != start)
        {
            way.Add(reached[way[^1]].From);
        }

        way.Reverse();
        return way;
    }

    /// <summary>Keeps only the points at which the way must bend.</summary>
    private List<Vector3> Straighten(List<Vector3> points)
    {
        List<Vector3> corners = [points[0]];
        for (int index = 0; index < points.Count - 1;)
        {
            index = Math.Max(index + 1, points.FindLastIndex(point => IsInSight(corners[^1], point)));
            corners.Add(points[index]);
        }

        return corners;
    }

    private bool IsInSight(Vector3 from, Vector3 to)
    {
        while (from != to && Holds(from))
        {
            from = Maths.MoveTowards(from, to, SightStep);
        }

        return from == to;
    }
}

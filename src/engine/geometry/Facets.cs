namespace Rivetmoor.Engine.Geometry;

/// <summary>
/// Polygons joined at their corners, from which every primitive is made. Faces that meet at less than the crease angle are
/// shaded as one curved surface; sharper edges stay hard, or are bevelled.
/// </summary>
internal sealed class Facets
{
    private const float WeldsPerMetre = 20_000f;

    private readonly Dictionary<Vector3, int> _pointNumbers = [];
    private readonly List<Vector3> _points = [];
    private readonly List<Face> _faces = [];
    private readonly Dictionary<Edge, Side> _sides = [];

    /// <summary>Adds a face whose corners run so that the cross product of its edges points outward.</summary>
    public void Add(params IEnumerable<Vector3> polygon)
    {
        int[] points = [.. polygon.Select(Weld).Distinct()];
        if (points.Length < 3)
        {
            return;
        }

        var face = new Face(points, Polygons.AreaNormal(Array.ConvertAll(points, point => _points[point])).Normalized());
        _faces.Add(face);
        for (int i = 0; i < points.Length; i++)
        {
            var side = new Side(face, points[(i + points.Length - 1) % points.Length], points[(i + 2) % points.Length]);
            _sides[new Edge(points[i], points[(i + 1) % points.Length])] = side;
        }
    }

    /// <summary>Joins each ring of points to the next.</summary>
    public void AddSkin(IReadOnlyList<Vector3[]> rings)
    {
        foreach (var (ring, next) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < ring.Length; i++)
            {
                int j = (i + 1) % ring.Length;
                Add(ring[i], ring[j], next[j], next[i]);
            }
        }
    }

    public Shape ToShape(float creaseDegrees, float bevel)
    {
        float creaseCosine = MathF.Cos(creaseDegrees * Maths.DegreesToRadians);
        var creases = _sides.Keys.Where(edge => !_sides.TryGetValue(edge.Reversed, out var other) ||
            Vector3.Dot(other.Face.Normal, _sides[edge].Face.Normal) < creaseCosine).ToHashSet();

        List<Corner> corners = [];
        Dictionary<Edge, int> cornerAt = [];
        foreach (var edge in _sides.Keys.Where(edge => !cornerAt.ContainsKey(edge)))
        {
            var fan = Fan(edge, creases);
            fan.ForEach(member => cornerAt[member] = corners.Count);
            corners.Add(CornerOf(fan, creases.Contains(fan[0]) ? bevel : 0));
        }

        var polygons = _faces.Select(face => face.Edges.Select(edge => cornerAt[edge]).ToArray()).ToList();
        if (bevel > 0)
        {
            int count = corners.Count;
            corners.AddRange([.. corners.Select(corner => corner with { OnBevel = true })]);
            polygons.AddRange(Bevels(creases).Select(strip => strip.Select(edge => cornerAt[edge] + count).Distinct().ToArray()));
        }

        var indices = polygons.SelectMany(polygon =>
            Polygons.Triangulate(Array.ConvertAll(polygon, corner => corners[corner].Position)).Select(i => polygon[i]));
        return new Shape([new Piece([.. corners], [.. indices])]);
    }

    private int Weld(Vector3 point)
    {
        if (_pointNumbers.TryAdd(Vector3.Round(point * WeldsPerMetre) + Vector3.Zero, _points.Count))
        {
            _points.Add(point);
        }

        return _pointNumbers[Vector3.Round(point * WeldsPerMetre) + Vector3.Zero];
    }

    /// <summary>The edge that leaves the same point in the next face around it.</summary>
    private Edge Around(Edge edge) => edge with { To = _sides[edge].Before };

    /// <summary>The edge that follows in the same face.</summary>
    private Edge Following(Edge edge) => new(edge.To, _sides[edge].After);

    /// <summary>The edges that leave a point between one crease and the next: their faces share one corner.</summary>
    private List<Edge> Fan(Edge member, HashSet<Edge> creases)
    {
        var first = member;
        for (int i = 0; i < _faces.Count && !creases.Contains(first) && (i == 0 || first != member); i++)
        {
            first = Following(first.Reversed);
        }

        List<Edge> fan = [first];
        while (Around(fan[^1]) is var next && _sides.ContainsKey(next) && !creases.Contains(next) && !fan.Contains(next))
        {
            fan.Add(next);
        }

        return fan.Contains(member) ? fan : [member];
    }

    /// <summary>A fan's corner, drawn back from the creases on both its sides to make room for the bevel.</summary>
    private Corner CornerOf(List<Edge> fan, float bevel)
    {
        var point = _points[fan[0].From];
        var normal = fan.Aggregate(Vector3.Zero, (sum, edge) => sum + (_sides[edge].Face.Normal * AngleAt(edge))).Normalized();
        var fromFirst = Vector3.Cross(_sides[fan[0]].Face.Normal, Direction(fan[0]));
        var fromLast = Vector3.Cross(Direction(Around(fan[^1])), _sides[fan[^1]].Face.Normal);
        var mitre = (fromFirst + fromLast) / MathF.Max(1 + Vector3.Dot(fromFirst, fromLast), 0.1f);
        return new Corner(point + (mitre * bevel), normal);
    }

    /// <summary>A strip along each crease and a patch where creases meet, each as the edges whose corners it joins.</summary>
    private IEnumerable<IEnumerable<Edge>> Bevels(HashSet<Edge> creases)
    {
        var inner = creases.Where(edge => _sides.ContainsKey(edge.Reversed)).ToList();
        foreach (var edge in inner.Where(edge => edge.From < edge.To))
        {
            yield return [Following(edge), edge, Following(edge.Reversed), edge.Reversed];
        }

        foreach (var start in inner.DistinctBy(edge => edge.From))
        {
            List<Edge> ring = [];
            for (var edge = start; _sides.ContainsKey(edge) && !ring.Contains(edge); edge = Around(edge))
            {
                ring.Add(edge);
            }

            yield return ring;
        }
    }

    private Vector3 Direction(Edge edge) => (_points[edge.To] - _points[edge.From]).Normalized();

    private float AngleAt(Edge edge) => MathF.Acos(Math.Clamp(Vector3.Dot(Direction(edge), Direction(Around(edge))), -1, 1));

    private readonly record struct Edge(int From, int To)
    {
        public Edge Reversed => new(To, From);
    }

    /// <summary>The face an edge belongs to, and that face's points before and after the edge.</summary>
    private readonly record struct Side(Face Face, int Before, int After);

    private sealed record Face(int[] Points, Vector3 Normal)
    {
        public IEnumerable<Edge> Edges => Points.Select((point, i) => new Edge(point, Points[(i + 1) % Points.Length]));
    }
}

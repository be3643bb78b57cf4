namespace Rivetmoor.Engine.Geometry;

/// <summary>
/// How shut in each place near a model is, for baking into vertex colours. The model is marked on a grid and short rays are
/// stepped through it, which is far quicker than casting them at triangles and as good for so soft a shade.
/// </summary>
public sealed class Occlusion
{
    private const int Steps = 14;
    private const int RayCount = 48;

    /// <summary>Rays start this many cells off the surface, so that they clear the cells the surface itself marks.</summary>
    private const float Clearance = 1.8f;

    private static readonly Vector3[] _rays = [.. Enumerable.Range(0, RayCount).Select(SpiralDirection)];

    private readonly float _cell;
    private readonly float _strength;
    private readonly float _ground;
    private readonly Vector3 _origin;
    private readonly int _width;
    private readonly int _height;
    private readonly int _depth;
    private readonly bool[] _solid;

    /// <param name="occluders">Everything that casts shade.</param>
    /// <param name="reach">How far away, in metres, a thing still darkens another.</param>
    /// <param name="strength">How dark a wholly shut-in place gets, from 0 to 1.</param>
    /// <param name="ground">The height of an endless floor, if there is one.</param>
    public Occlusion(Shape occluders, float reach, float strength = 0.75f, float ground = float.NegativeInfinity)
    {
        (_cell, _strength, _ground) = (reach / Steps, strength, ground);
        var bounds = occluders.Bounds;
        _origin = bounds.Min - new Vector3(_cell);
        var size = ((bounds.Max - _origin) / _cell) + new Vector3(2);
        (_width, _height, _depth) = ((int)size.X, (int)size.Y, (int)size.Z);
        _solid = new bool[_width * _height * _depth];
        foreach (var (corners, indices) in occluders.Pieces.Select(piece => piece.Posed()))
        {
            for (int i = 0; i < indices.Length; i += 3)
            {
                Mark(corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
            }
        }
    }

    /// <summary>The share of ambient light that reaches a point of a surface: 1 in the open.</summary>
    public float LightAt(Vector3 point, Vector3 normal)
    {
        var start = point + (normal * (_cell * Clearance));
        float total = 0, blocked = 0;
        foreach (var ray in _rays)
        {
            float weight = Vector3.Dot(ray, normal);
            if (weight > 0.1f)
            {
                total += weight;
                blocked += weight * Nearness(start, ray * _cell);
            }
        }

        return total > 0 ? 1 - (_strength * blocked / total) : 1;
    }

    private static Vector3 SpiralDirection(int index)
    {
        const float GoldenAngle = 137.508f;
        float y = 1 - ((index + 0.5f) * 2 / RayCount);
        var around = Outlines.Polar(MathF.Sqrt(1 - (y * y)), index * GoldenAngle);
        return new Vector3(around.X, y, around.Y);
    }

    /// <summary>1 when the ray is stopped at once, falling to 0 at the end of its reach.</summary>
    private float Nearness(Vector3 point, Vector3 step)
    {
        for (int i = 0; i < Steps; i++)
        {
            point += step;
            if (point.Y < _ground || (CellAt(point) is >= 0 and var cell && _solid[cell]))
            {
                return 1 - ((float)(i * i) / (Steps * Steps));
            }
        }

        return 0;
    }

    private int CellAt(Vector3 point)
    {
        var at = (point - _origin) / _cell;
        var (x, y, z) = ((int)at.X, (int)at.Y, (int)at.Z);
        return (uint)x < _width && (uint)y < _height && (uint)z < _depth ? x + (_width * (y + (_height * z))) : -1;
    }

    private void Mark(Vector3 a, Vector3 b, Vector3 c)
    {
        int rows = SamplesAlong(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)));
        for (int row = 0; row <= rows; row++)
        {
            var (from, to) = (Vector3.Lerp(a, b, (float)row / rows), Vector3.Lerp(a, c, (float)row / rows));
            int columns = SamplesAlong(Vector3.Distance(from, to));
            for (int column = 0; column <= columns; column++)
            {
                _solid[CellAt(Vector3.Lerp(from, to, (float)column / columns))] = true;
            }
        }
    }

    private int SamplesAlong(float length) => 1 + (int)(length * 1.4f / _cell);
}

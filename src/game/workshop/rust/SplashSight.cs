using Rivetmoor.Engine.Geometry;

namespace Rivetmoor;

/// <summary>Where the camera stands to look at a splash of rust, and how much of the splash it sees from there.</summary>
public sealed class SplashSight
{
    private const float Height = 2.25f;
    private const float Slant = 0.75f;
    private const float LowestEye = 0.4f;

    /// <summary>Far enough aside to look under a gun barrel.</summary>
    private const float Sidestep = 1.4f;

    /// <summary>A ring of places around the middle of the mask, and the middle itself.</summary>
    private static readonly Vector2[] _probes = [new(0.5f), .. Outlines.Circle(0.2f, 8).Moved(0.5f, 0.5f)];

    private readonly TankController _tank;
    private readonly Node _splash;

    public SplashSight(TankController tank, Node splash)
    {
        (_tank, _splash) = (tank, splash);
        var inward = ((tank.Node.Position - splash.Position) with { Y = 0.5f }).Normalized();
        var ahead = splash.Position + (splash.Up * Height) - (inward * Slant);
        ahead.Y = MathF.Max(ahead.Y, LowestEye);
        var aside = Vector3.Cross(Vector3.UnitY, ahead - splash.Position).Normalized() * Sidestep;
        Eye = new[] { ahead, ahead + aside, ahead - aside }.MaxBy(eye => _probes.Count(place => SeesFrom(eye, place)));
    }

    public Vector3 Eye { get; }

    /// <summary>Whether the rust at a place of the mask, from 0 to 1, lies on the hull with nothing in front of it.</summary>
    public bool Sees(Vector2 place) => SeesFrom(Eye, place);

    private bool SeesFrom(Vector3 eye, Vector2 place)
    {
        var point = _splash.ToWorld(new Vector3(place.X - 0.5f, 0f, place.Y - 0.5f));
        return _tank.Cast(new Ray(eye, (point - eye).Normalized())) is { Collider.Node.Layer: Layers.DecalTargets } hit
            && MathF.Abs(_splash.ToLocal(hit.Point).Y) <= TankRustSplash.ProjectionDistance;
    }
}

namespace Rivetmoor.Engine.Rendering;

/// <summary>
/// Throws particles along its node's Z, in bursts or as a stream. They fly in the world, whatever the node does afterwards,
/// and vanish when the emitter is disabled. A full pool drops the newcomers.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style, int capacity = ParticleEmitter.MostParticles) : Component
{
    public const int MostParticles = 256;
    public const int CornersEach = 4;

    private readonly Particle[] _particles = new Particle[Math.Min(capacity, MostParticles)];
    private float _owed;

    public ParticleStyle Style => style;

    /// <summary>Particles a second; 0 stops the stream and lets those in flight live on.</summary>
    public float Rate { get; set; }

    /// <summary>Thrown each time the emitter is enabled.</summary>
    public int OpeningBurst { get; set; }

    public int Count { get; private set; }

    /// <summary>Holds every particle.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public void Burst(int count) => Burst(count, Node.Position, Node.Forward);

    /// <summary>Throws from any place, so that one emitter can serve a whole scene.</summary>
    public void Burst(int count, Vector3 position, Vector3 direction)
    {
        var random = Rng.Cosmetic;
        var aim = Rotations.Look(direction);
        for (int born = 0; born < count && Count < _particles.Length; born++)
        {
            float ahead = random.Range(MathF.Cos(style.Spread * Maths.DegreesToRadians), 1f);
            var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
            var heading = aim.Rotate(new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0f, 1f - (ahead * ahead))), ahead));
            var particle = new Particle(
                position,
                heading * random.Range(style.Speed.Min, style.Speed.Max),
                random.Range(style.Life.Min, style.Life.Max),
                random.Range(style.Size.Min, style.Size.Max),
                random.Range(0f, MathF.Tau));
            Keep(particle);
        }
    }

    /// <summary>
    /// Writes <see cref="CornersEach"/> corners for each particle, in the world, clockwise as the eye sees them.
    /// </summary>
    public void WriteCorners(Span<Vertex> corners, Vector3 eye)
    {
        for (int index = 0; index < Count; index++)
        {
            var particle = _particles[index];
            var toEye = (eye - particle.Position).Normalized();
            var (right, up) = AxesOf(particle, toEye);
            Rgba color = Color.Lerp(style.BirthColor, style.DeathColor, particle.Age);
            var quad = corners[(index * CornersEach)..];
            quad[0] = new Vertex(particle.Position - right - up, toEye, new Vector2(0, 0), color);
            quad[1] = new Vertex(particle.Position - right + up, toEye, new Vector2(0, 1), color);
            quad[2] = new Vertex(particle.Position + right + up, toEye, new Vector2(1, 1), color);
            quad[3] = new Vertex(particle.Position + right - up, toEye, new Vector2(1, 0), color);
        }
    }

    protected override void OnEnable()
    {
        Stage.Current.Emitters.Add(this);
        Burst(OpeningBurst);
    }

    protected override void OnDisable()
    {
        Stage.Current.Emitters.Remove(this);
        (Count, Bounds, _owed) = (0, Bounds.Empty, 0f);
    }

    protected override void OnLateFrame()
    {
        _owed += Rate * Time.Delta;
        if (_owed >= 1f)
        {
            Burst((int)_owed);
            _owed %= 1f;
        }

        int count = Count;
        (Count, Bounds) = (0, Bounds.Empty);
        for (int index = 0; index < count; index++)
        {
            if (Advanced(_particles[index], Time.Delta) is { Age: < 1f } particle)
            {
                Keep(particle);
            }
        }
    }

    private void Keep(Particle particle)
    {
        _particles[Count++] = particle;
        float reach = (WidthOf(particle) * 1.5f) + (particle.Velocity.Length() * style.Streak);
        Bounds = Bounds.Including(Bounds.Around(particle.Position, new Vector3(reach)));
    }

    private Particle Advanced(Particle particle, float seconds)
    {
        var velocity = (particle.Velocity - (Vector3.UnitY * style.Gravity * seconds)) / (1f + (style.Drag * seconds));
        var position = particle.Position + (velocity * seconds);
        if (style.Bounce is { } kept && position.Y < 0f && velocity.Y < 0f)
        {
            (position.Y, velocity) = (0f, velocity with { Y = -velocity.Y } * kept);
        }

        return particle with { Position = position, Velocity = velocity, Age = particle.Age + (seconds / particle.Life) };
    }

    // Fast at first and then slowly, as a puff swells.
    private float WidthOf(Particle particle) => particle.Size * float.Lerp(1f, style.Growth, particle.Age * (2f - particle.Age));

    private (Vector3 Right, Vector3 Up) AxesOf(Particle particle, Vector3 toEye)
    {
        float half = WidthOf(particle) / 2f;
        if (style.Streak > 0f)
        {
            var right = Vector3.Cross(toEye, particle.Velocity).Normalized();
            return (right * half, (Vector3.Cross(right, toEye) * half) + (particle.Velocity * style.Streak / 2f));
        }

        var facing = Rotations.Look(-toEye) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Roll);
        return (facing.Rotate(Vector3.UnitX) * half, facing.Rotate(Vector3.UnitY) * half);
    }

    /// <summary>Its age runs from 0 to 1.</summary>
    private readonly record struct Particle(
        Vector3 Position, Vector3 Velocity, float Life, float Size, float Roll, float Age = 0f);
}

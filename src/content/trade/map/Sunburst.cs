namespace Rivetmoor.Content.Trade;

/// <summary>Rays that open out and turn slowly behind something worth a look.</summary>
internal sealed class Sunburst : Component
{
    private const float DegreesPerSecond = 18;
    private const float FadeSeconds = 0.5f;

    private float _age;

    /// <summary>Seconds after which it has closed again.</summary>
    private float Life { get; init; }

    public static Node Build(Color color, float size, float life = float.PositiveInfinity) =>
        Picture("store/rays").Named("Rays").Tint(color).Size(size).At(Anchor.Centre).With(new Sunburst { Life = life });

    protected override void OnEnable() => (_age, Node.Rect.Scale) = (0, Vector2.Zero);

    protected override void OnFrame()
    {
        _age += Time.Delta;
        Node.Rect.Rotation = _age * DegreesPerSecond;
        Node.Rect.Scale = new Vector2(Ease.OutQuad.Apply(Maths.Clamp01(Math.Min(_age, Life - _age) / FadeSeconds)));
    }
}

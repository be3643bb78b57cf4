namespace Rivetmoor.Content.Store;

/// <summary>Lets the light behind a won card swell, with stars and the ring of the till.</summary>
internal sealed class Fanfare : Component
{
    private const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        var group = Node.GetOrAdd<Group>();
        void Swell(float way) => (group.Alpha, Node.Rect.Scale) = (MathF.Min(way, 1), new(MathF.Max(way, 0.01f), 1));

        Swell(0);
        Tween.Between(this, 0, 1, Seconds, Swell).Eased(Ease.OutCubic);
        Sparkles.Throw(Node, Theme.Gold, count: 28, reach: 520);
        Sound.Till.Play();
    }
}

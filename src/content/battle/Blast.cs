using Rivetmoor.Engine.Rendering;

namespace Rivetmoor.Content.Battle;

/// <summary>The bang and the light of an explosion. It clears its node away once the smoke has gone.</summary>
internal sealed class Blast(Sound sound) : Component
{
    private const float GlareStrength = 5f;
    private const float GlareSeconds = 0.22f;
    private const float Lifetime = 2f;

    private static readonly Curve _volumeByDistance = new((15f, 1f), (40f, 0.55f), (110f, 0.25f));

    protected override void OnStart()
    {
        sound.Play(_volumeByDistance.Evaluate(Vector3.Distance(Node.Position, Camera.Main?.Node.Position ?? Node.Position)));
        var glare = Node.Add(new Lamp { Color = Color.Hex(0xFFA850), Strength = GlareStrength, Range = 10f });
        Tween.Between(this, GlareStrength, 0f, GlareSeconds, strength => glare.Strength = strength).OnComplete(glare.Destroy);
        After(Lifetime, Node.Destroy);
    }
}

using Rivetmoor.Battle;

namespace Rivetmoor.Content.Battle;

/// <summary>The rumble of a tank's engine, which rises with the work it does and dies when the fight ends.</summary>
internal sealed class EngineNote(BattleTankController tank) : Component
{
    private const float Response = 3f;

    private static readonly Curve _pitch = new((0f, 0.85f), (1f, 1.45f));
    private static readonly Curve _volume = new((-0.5f, 0f), (0f, 0.45f), (1f, 0.85f));

    private readonly LoopingSound _rumble = new(Sound.EngineRumble);
    private float _load = -1f;

    protected override void OnStart() => Node.Add(_rumble).Source.Volume = 0f;

    protected override void OnFrame()
    {
        _load = Maths.Lerp(_load, tank.Enabled ? tank.moveInput.Length() : -1f, Time.Approach(Response));
        (_rumble.Source.Pitch, _rumble.Source.Volume) = (_pitch.Evaluate(_load), _volume.Evaluate(_load));
    }
}

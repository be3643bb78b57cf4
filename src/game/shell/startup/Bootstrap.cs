namespace Rivetmoor;

/// <summary>All there is in the first scene: it loads the main scene in its place.</summary>
public sealed class Bootstrap : Component
{
    public string reference = "";

    protected override void OnStart() => Scenes.Load(reference, LoadMode.Single);
}

namespace Rivetmoor.UI.NavBar;

/// <summary>A view of the player record, whichever that is: a reset binds the new one.</summary>
public abstract class RecordView : View<Data.Player>
{
    protected override void OnCreate() => Player.Instance.Records.Subscribe(Bind).AddTo(this);
}

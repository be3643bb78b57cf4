namespace Rivetmoor;

/// <summary>A trigger that also opens its panel at a game event.</summary>
public sealed class UIViewTriggerByEvent : UIViewTrigger
{
    public string eventName = "";

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.All.Subscribe(OnMessage).AddTo(this);
    }

    private void OnMessage(string name)
    {
        if (name == eventName)
        {
            Trigger();
        }
    }
}

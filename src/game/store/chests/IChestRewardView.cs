namespace Rivetmoor.UI.Premium;

/// <summary>The face that a chest's card has for one kind of reward.</summary>
public interface IChestRewardView
{
    Node Object { get; }

    void Bind(IChestReward reward);

    void Hide() => Object.Active = false;
}

namespace Rivetmoor.Data;

/// <summary>A goal that progress counts toward: the base of daily assignments and achievements.</summary>
public abstract class Assignment : Model
{
    public LocalizedText assigmentName = new();
    public LocalizedText shortDescription = new();
    public LocalizedText longDescription = new();

    [Dynamic] public Property<AssignmentStatus> status = new();
    [Dynamic] public Property<int> currentValue = new();
    [Dynamic] public Property<int> targetValue = new(1);

    /// <summary>Counts toward an active goal, never past it. True when that finished it.</summary>
    public bool Advance(int amount)
    {
        if (status.Value != AssignmentStatus.Active)
        {
            return false;
        }

        currentValue.Value = (int)Math.Min((long)currentValue.Value + amount, targetValue.Value);
        if (currentValue.Value < targetValue.Value)
        {
            return false;
        }

        status.Value = AssignmentStatus.Finished;
        return true;
    }
}

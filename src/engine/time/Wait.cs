/*
 * Pairs a kind of moment with a delay in seconds; a routine yields it and then passes its own
 * resume call to Schedule, which queues that call through the matching Scheduler method.
 */
namespace Rivetmoor.Engine;

/// <summary>What a <see cref="Routine"/> waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly Moment _moment;
    private readonly float _seconds;

    private Wait(Moment moment, float seconds = 0f) => (_moment, _seconds) = (moment, seconds);

    private enum Moment
    {
        /// <summary>
        /// Stands first, so that a default Wait, whose fields are all zero, waits for the next
        /// frame.
        /// </summary>
        NextFrame,
        EndOfFrame,
        PhysicsStep,
        Later,
    }

    public static Wait NextFrame => new(Moment.NextFrame);

    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    public static Wait PhysicsStep => new(Moment.PhysicsStep);

    public static Wait Seconds(float seconds) => new(Moment.Later, seconds);

    internal IDisposable Schedule(Action resume, IOwner? owner) => _moment switch
    {
        Moment.NextFrame => Scheduler.NextFrame(resume, owner),
        Moment.EndOfFrame => Scheduler.AtEndOfFrame(resume, owner),
        Moment.PhysicsStep => Scheduler.NextPhysicsStep(resume, owner),
        _ => Scheduler.After(_seconds, resume, owner),
    };
}

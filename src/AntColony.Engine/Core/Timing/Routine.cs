/*
 * Start runs a routine up to its first yield and adds it to the shared list; ResumeAll then moves
 * it on twice a frame, once for ordinary waits and once for end-of-frame waits. Stop only marks a
 * routine as done, and the list is cleared of such routines after each pass, so indexes hold while
 * steps run.
 */
namespace AntColony.Engine.Core;

/// <summary>A procedure that goes on over several frames. It stops when its owner is deactivated or destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Keeps a routine started by a frame hook from taking a second step in the same frame's
    /// ordinary pass.
    /// </summary>
    private int steppedInFrame;

    private Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            owner.RoutineCount--;
        }
    }

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive() || !owner.Owner.IsActive)
        {
            Log.Warning($"A routine of {owner.GetType().Name} cannot start, as '{owner.Owner.Path}' is not active.");
            routine.IsDone = true;
            return routine;
        }

        // Counted before the first step, since that step may already end the routine and lower the
        // count.
        owner.RoutineCount++;
        running.Add(routine);
        routine.Advance(waits: false);
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        // The owner's count ends the search as soon as its last routine has stopped.
        for (var i = 0; i < running.Count && owner.RoutineCount > 0; i++)
        {
            if (running[i].owner == owner)
            {
                running[i].Stop();
            }
        }
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        // The count is taken beforehand, so routines started during this pass wait for a later
        // one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (!routine.IsDone && routine.steps.Current.IsEndOfFrame == endOfFrame
                && (endOfFrame || routine.steppedInFrame != Time.Frame))
            {
                routine.Advance(waits: true);
            }
        }

        running.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// The first step passes false, as nothing has been yielded yet to wait for. A wait's condition
    /// is evaluated inside the try, so an error there also ends the routine.
    /// </summary>
    private void Advance(bool waits)
    {
        try
        {
            if (waits && !steps.Current.IsOver)
            {
                return;
            }

            steppedInFrame = Time.Frame;
            if (!steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Stop();
        }
    }
}

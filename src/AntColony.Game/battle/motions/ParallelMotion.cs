/*
 * Plays several queues at once as a single motion, using up the queues it was given. Each update
 * steps the first motion of every queue that still has one, and a motion that succeeds makes way
 * for the next. OnExit serves both as the end after a failure and as the break from outside.
 */
namespace AntColony.Battle;

/// <summary>Runs several queues side by side. One failure ends them all.</summary>
public sealed class ParallelMotion(MotionProperty property, List<Queue<Motion>> motionQueues) : Motion(property)
{
    /// <summary>
    /// Peek throws on an empty queue, so each queue must hold a motion on entry.
    /// </summary>
    public override void OnEnter() => motionQueues.ForEach(queue => queue.Peek().OnEnter());

    public override MotionStatus OnUpdate(float dt)
    {
        // A volley of no bullets never ends.
        if (motionQueues.Count == 0)
        {
            return MotionStatus.RUNNING;
        }

        int empty = 0;
        foreach (var queue in motionQueues)
        {
            if (queue.Count == 0)
            {
                empty++;
            }
            else if (!Step(queue, dt))
            {
                // Empties the queues, so the runner's own OnExit afterwards finds nothing to exit
                // twice.
                OnExit();
                return MotionStatus.FAILURE;
            }
        }

        // A queue that ran out in this update is not in the count yet, so success is reported one
        // update later.
        return empty == motionQueues.Count ? MotionStatus.SUCCESS : MotionStatus.RUNNING;
    }

    public override void OnExit()
    {
        foreach (var queue in motionQueues)
        {
            if (queue.TryPeek(out var motion))
            {
                // Only the first motion has been entered; those behind it are dropped without an
                // exit.
                motion.OnExit();
                queue.Clear();
            }
        }
    }

    /// <summary>Steps the first motion of a queue; false when it failed.</summary>
    private static bool Step(Queue<Motion> queue, float dt)
    {
        var status = queue.Peek().OnUpdate(dt);
        if (status == MotionStatus.SUCCESS)
        {
            queue.Dequeue().OnExit();
            if (queue.TryPeek(out var next))
            {
                next.OnEnter();
            }
        }

        return status != MotionStatus.FAILURE;
    }
}

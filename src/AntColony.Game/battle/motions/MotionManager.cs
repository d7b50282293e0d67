/*
 * Advances chains of motions, each entry one step per Update. New entries wait in _addingMotions;
 * Update moves them into _motions and enters their first motion, steps the whole list, then takes
 * out the entries flagged IsRemoving. The break methods only set that flag, and Add touches only
 * the waiting list, so motions may call them in the middle of an update. Entries come from _pool
 * and go back to it in RemoveFinished. Init connects Events to the bus, and Destroy disconnects
 * it.
 */
namespace AntColony.Battle;

/// <summary>Runs all motions, once per battle frame. What is added during a frame starts in the next.</summary>
public sealed class MotionManager : IManager
{
    private readonly List<MotionInfo> _addingMotions = [];
    private readonly List<MotionInfo> _motions = [];
    private readonly ObjectPool<MotionInfo> _pool = new(10, static () => new MotionInfo(), static entry => entry);
    private bool mIsClear;

    /// <summary>The unit events that motions wait for.</summary>
    public UnitEvents Events { get; } = new();

    public void Init() => Events.ChangeListener(true);

    /// <summary>
    /// Takes the first motion out and keeps the caller's own queue as the rest, so the caller must
    /// not use it again. An empty queue adds nothing.
    /// </summary>
    public void AddMotionQueue(Queue<Motion> queue)
    {
        if (queue.TryDequeue(out var first))
        {
            Add(first, queue);
        }
    }

    public void AddExcuteMotion(Motion motion) => Add(motion, null);

    /// <summary>Breaks off the unit's attacks that have not let their bullets go yet.</summary>
    public void BreakMotionBySender(ActorBase actor) =>
        Break(actor, static (motion, sender) => motion is AttackMotion && motion.property.sender == sender);

    public void BreakBuffMotion(Buff buff) => Break(buff, static (motion, driven) => motion.property.buff == driven);

    /// <summary>The next update drops the first motion of everything then waiting; the flag ends with that update.</summary>
    public void ClearAllMotion() => mIsClear = true;

    public void Update(float dt)
    {
        StartWaiting();
        for (int i = 0; i < _motions.Count; i++)
        {
            Step(_motions[i], dt);
        }

        RemoveFinished();
        mIsClear = false;
    }

    public void Destroy()
    {
        // Running motions hold listeners, sounds and effects.
        _motions.ForEach(entry => entry.IsRemoving = true);
        RemoveFinished();
        _addingMotions.Clear();
        _pool.Destroy();
        Events.ChangeListener(false);
    }

    /// <summary>
    /// Does one thing per call: start the next motion, or update the current one. For a queue of A
    /// and B, A enters and updates in frame 1; if it succeeds at once, B enters in frame 2 and has
    /// its first update in frame 3.
    /// </summary>
    private static void Step(MotionInfo entry, float dt)
    {
        if (entry.motion is not { } motion)
        {
            if (entry.Rest?.TryDequeue(out var next) == true)
            {
                entry.motion = next;
                next.OnEnter();
            }
            else
            {
                // Reached when a clear has dropped the only motion of an entry and nothing is left
                // to start.
                entry.IsRemoving = true;
            }

            return;
        }

        var status = motion.OnUpdate(dt);
        if (status == MotionStatus.SUCCESS && entry.Rest is { Count: > 0 })
        {
            // Emptied before OnExit, so a break called from inside that exit does not match the
            // finished motion and end the rest of the queue.
            entry.motion = null;
            motion.OnExit();
        }
        else if (status != MotionStatus.RUNNING)
        {
            // Covers a failure, which drops the rest of the queue, and the success of the last
            // motion. The motion stays set because RemoveFinished still has to exit it.
            entry.IsRemoving = true;
        }
    }

    private void Add(Motion motion, Queue<Motion>? rest)
    {
        var entry = _pool.Pop();
        entry.motion = motion;
        entry.Rest = rest;
        // RemoveFinished leaves the flag set on a recycled entry, so it must be reset here or the
        // motion would end after one step.
        entry.IsRemoving = false;
        _addingMotions.Add(entry);
    }

    private void Break<T>(T subject, Func<Motion, T, bool> matches)
    {
        foreach (var entries in (ReadOnlySpan<List<MotionInfo>>)[_addingMotions, _motions])
        {
            foreach (var entry in entries)
            {
                // The |= keeps a flag set earlier. An entry between two motions has nothing to
                // match and goes on.
                entry.IsRemoving |= entry.motion is { } motion && matches(motion, subject);
            }
        }
    }

    private void StartWaiting()
    {
        // Counted first because OnEnter may add entries. With two waiting and a third added
        // meanwhile, only the first two move; the third slides to index 0 and waits for the next
        // update.
        int count = _addingMotions.Count;
        for (int i = 0; i < count; i++)
        {
            var entry = _addingMotions[i];
            _motions.Add(entry);
            if (mIsClear)
            {
                // Exits a motion that was never entered, so OnExit has to cope with that. The rest
                // of its queue stays and starts in this same update.
                entry.motion?.OnExit();
                entry.motion = null;
            }
            else
            {
                entry.motion?.OnEnter();
            }
        }

        _addingMotions.RemoveRange(0, count);
    }

    private void RemoveFinished()
    {
        // Closes the gaps in place and keeps the order. As kept never passes i, no unread entry is
        // overwritten: of A, B, C with B finished, C moves to index 1 and the last slot is cut
        // off.
        int kept = 0;
        for (int i = 0; i < _motions.Count; i++)
        {
            var entry = _motions[i];
            if (!entry.IsRemoving)
            {
                _motions[kept++] = entry;
                continue;
            }

            entry.motion?.OnExit();
            // The bullet goes back only when the whole chain ends. Step does not do this between
            // motions, since the next one may still fly it.
            entry.motion?.property.RecoverBullet();
            entry.motion = null;
            entry.Rest = null;
            _pool.Recycle(entry);
        }

        _motions.RemoveRange(kept, _motions.Count - kept);
    }
}

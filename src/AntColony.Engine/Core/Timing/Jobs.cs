namespace AntColony.Engine.Core;

/// <summary>Runs work off the main thread and answers on it, at the start of a later frame.</summary>
public static class Jobs
{
    private static readonly List<(Task Work, Action Answer)> pending = [];
    private static readonly List<Action> due = [];

    /// <summary>Makes every frame wait for the work begun before it, so that a stepped run repeats exactly.</summary>
    public static bool Lockstep { get; set; }

    /// <summary>Whatever the work throws becomes the operation's error; the caller decides whether to log it.</summary>
    public static Operation<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Operation<T> RunAsync<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>Runs an action at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => Add(Task.CompletedTask, action);

    internal static void Deliver()
    {
        if (Lockstep)
        {
            AwaitAll();
        }

        lock (pending)
        {
            for (var i = 0; i < pending.Count; i++)
            {
                if (pending[i].Work.IsCompleted)
                {
                    due.Add(pending[i].Answer);
                    pending.RemoveAt(i--);
                }
            }
        }

        due.ForEach(Log.Guard);
        due.Clear();
    }

    internal static void Reset()
    {
        lock (pending)
        {
            pending.Clear();
        }
    }

    private static Operation<T> Track<T>(Task<T> task)
    {
        var operation = new Operation<T>();
        Add(task, () =>
        {
            if (task.IsCompletedSuccessfully)
            {
                operation.Succeed(task.Result);
            }
            else
            {
                operation.Finish(task.Exception?.InnerException ?? new OperationCanceledException());
            }
        });
        return operation;
    }

    private static void Add(Task work, Action answer)
    {
        lock (pending)
        {
            pending.Add((work, answer));
        }
    }

    private static void AwaitAll()
    {
        while (FirstUnfinished() is { } work)
        {
            work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    private static Task? FirstUnfinished()
    {
        lock (pending)
        {
            return pending.Find(static job => !job.Work.IsCompleted).Work;
        }
    }
}

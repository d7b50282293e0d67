namespace AntColony.Engine.Core;

/// <summary>Work that ends on a later frame, well or badly.</summary>
public class Operation
{
    private Action? completed;

    public bool IsDone { get; private set; }

    public Exception? Error { get; private set; }

    public bool Failed => Error is not null;

    public virtual float Progress => IsDone ? 1 : 0;

    /// <summary>Runs the action when the operation ends; at once if it already has.</summary>
    public void WhenDone(Action action)
    {
        if (IsDone)
        {
            Log.Guard(action);
        }
        else
        {
            completed += action;
        }
    }

    /// <summary>Ends the operation, as a failure when there is an error. Only the first call counts.</summary>
    public void Finish(Exception? error = null)
    {
        if (IsDone)
        {
            return;
        }

        (IsDone, Error) = (true, error);
        foreach (var action in Delegate.EnumerateInvocationList(completed))
        {
            Log.Guard(action);
        }

        completed = null;
    }
}

/// <summary>An operation with a result, which stays at its default after a failure.</summary>
public class Operation<T> : Operation
{
    public T? Result { get; private set; }

    public void Succeed(T result)
    {
        if (!IsDone)
        {
            Result = result;
            Finish();
        }
    }
}

namespace AntColony.GameConfig;

/// <summary>Tables that load together, once, and what is to happen when the last of them is in.</summary>
internal sealed class TableStep(params Action[] requests)
{
    private int mCount = requests.Length;
    private bool mRequested;
    private Action? mAction;

    public void Run(Action? action)
    {
        if (mCount <= 0)
        {
            if (!ConfigData.HasFailed)
            {
                action?.Invoke();
            }
            return;
        }

        mAction = action;
        // A second round of requests would count every table twice.
        if (!mRequested)
        {
            mRequested = true;
            Array.ForEach(requests, request => request());
        }
    }

    public void CountDelivered()
    {
        // Tables that cannot be played stop the step as a table that cannot be read does.
        if (--mCount <= 0 && ConfigData.ArePlayable())
        {
            mAction?.Invoke();
        }
    }
}

namespace AntColony.UI;

/// <summary>The toasts that wait to be shown.</summary>
public sealed class HintModel : BaseModel<HintModel>
{
    private readonly Queue<(string Key, object[] Args)> mQueueContent = [];

    /// <summary>Queues a text key followed by its format arguments; without a key there is nothing to show.</summary>
    public void EnqueueHint(object[] objs)
    {
        if (objs is [{ } key, .. var args])
        {
            mQueueContent.Enqueue(($"{key}", args));
        }
    }

    public bool IsHasHint() => mQueueContent.Count > 0;

    public (string Key, object[] Args) DequeueHint() => mQueueContent.Dequeue();

    public override void reset() => mQueueContent.Clear();
}

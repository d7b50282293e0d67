namespace AntColony.Platform;

/// <summary>Runs a one-shot GET as a routine. The callback gets the answer's text, or the empty text on failure.</summary>
public sealed class BMSConnect : AutoSceneSingleton<BMSConnect>
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(60);

    public void GetAsynRequest(string url, Action<string> callBrack) => Run(GetHttpRequest(url, callBrack));

    private static IEnumerable<Wait> GetHttpRequest(string url, Action<string> callBrack)
    {
        using var transfer = WebTransfer.Get(url, TimeLimit);
        yield return Wait.Until(() => transfer.IsDone);
        if (transfer.Error.Length > 0)
        {
            Log.Error(transfer.Error);
        }

        callBrack(transfer.Text);
    }
}

namespace AntColony.Engine.Assets;

/// <summary>Fetches the files that are out of date. When one fails, those before it stay installed.</summary>
public sealed class Download : Operation
{
    private volatile float progress;

    internal Download(UpdateSource source, IReadOnlyList<string> keys)
    {
        var job = Jobs.RunAsync(() => Fetch(source, source.Stale(keys)));
        job.WhenDone(() => Finish(job.Error));
    }

    /// <summary>The share of the bytes that have arrived.</summary>
    public override float Progress => progress;

    private async Task<long> Fetch(UpdateSource source, PublishedFile[] files)
    {
        long total = Math.Max(1, files.Sum(file => file.Size));
        long fetched = 0;
        foreach (var file in files)
        {
            await source.Install(file);
            fetched += file.Size;
            progress = (float)fetched / total;
        }

        progress = 1;
        return fetched;
    }
}

/*
 * Runs the content update as a coroutine that subclasses start through CheckContent and follow
 * through the hooks. It initialises the addresses, asks for changed catalogues, updates them and
 * downloads group by group, each step waiting for the one before. A failed step logs a warning and
 * ends the sequence, and a check without changes ends it quietly. OnCheckOver follows in all of
 * these cases, so a subclass can move on from there.
 */
namespace AntColony.UI;

/// <summary>A screen that brings the addressed content up to date. After any failure the installed content is kept.</summary>
public abstract class ContentCheckScreen : Component
{
    protected IEnumerable<Wait> CheckContent()
    {
        foreach (var wait in UpdateChangedCatalogues())
        {
            yield return wait;
        }

        OnCheckOver();
    }

    /// <summary>Some catalogue has changed, and its update begins.</summary>
    protected abstract void OnUpdateFound();

    protected virtual void OnGroupReached(AddressGroup group) => Log.Info(group.Id);

    /// <summary>
    /// Called once a frame while a group downloads; both values belong to that group, not to the
    /// whole update.
    /// </summary>
    protected abstract void OnDownloading(float progress, long totalBytes);

    protected abstract void OnDownloaded(long totalBytes);

    /// <summary>The check has ended, well or not.</summary>
    protected abstract void OnCheckOver();

    private static bool HasFailed(bool failed, string step)
    {
        if (failed)
        {
            Log.Warning($"The content update failed at {step}; the installed content is used.");
        }

        return failed;
    }

    private IEnumerable<Wait> UpdateChangedCatalogues()
    {
        var start = Addresses.Initialise();
        yield return Wait.For(start);
        if (HasFailed(start.Failed, "its start"))
        {
            yield break;
        }

        var check = Addresses.CheckForUpdates();
        yield return Wait.For(check);
        // The result is read only if the check did not fail; null and an empty list both mean that
        // there is nothing to update.
        if (HasFailed(check.Failed, "the catalogue check") || check.Result is not { Count: > 0 } changed)
        {
            yield break;
        }

        OnUpdateFound();
        var update = Addresses.Update(changed);
        yield return Wait.For(update);
        if (HasFailed(update.Failed, "the catalogue update"))
        {
            yield break;
        }

        foreach (var wait in DownloadGroups(update.Result!))
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> DownloadGroups(IEnumerable<AddressGroup> groups)
    {
        foreach (var group in groups)
        {
            var size = Addresses.DownloadSize(group.Keys);
            OnGroupReached(group);
            yield return Wait.For(size);
            if (HasFailed(size.Failed, $"the size of {group.Id}"))
            {
                yield break;
            }

            // A group with nothing to fetch passes without any report of progress or completion.
            if (size.Result <= 0)
            {
                continue;
            }

            var download = Addresses.Download(group.Keys);
            // A download that is done at once skips this loop, so OnDownloaded can come without an
            // OnDownloading before it.
            while (!download.IsDone)
            {
                OnDownloading(download.Progress, size.Result);
                yield return Wait.NextFrame;
            }

            if (HasFailed(download.Failed, $"the download of {group.Id}"))
            {
                // Ends the whole sequence: the groups after this one are not tried.
                yield break;
            }

            OnDownloaded(size.Result);
        }
    }
}

/*
 * Keeps an ad ready: Init starts a load, Cached sets the flag, and ShowWhenCached uses the ad up.
 * Both a showing and a failed load go through Reload, whose delay keeps repeated failures from
 * retrying without pause.
 */
namespace AntColony.Tavrik.MPova;

/// <summary>The cycle of one kind of mediation ad: loading, cached, shown, and loading again a second later.</summary>
public abstract class MPovaAdLogic : IMediationSdk.ILoadListener
{
    private const float ReloadDelay = 1;

    private bool mIsCached;

    public void Init() => Load();

    void IMediationSdk.ILoadListener.Loaded()
    {
    }

    void IMediationSdk.ILoadListener.Cached() => mIsCached = true;

    void IMediationSdk.ILoadListener.Failed(int code, string message) => Reload();

    protected abstract void Load();

    protected void ShowWhenCached(Action show, string stillLoadingHint)
    {
        if (!mIsCached)
        {
            AdResults.Hint(stillLoadingHint);
            return;
        }

        show();
        // Must be cleared before Reload, which does nothing while an ad is cached.
        mIsCached = false;
        Reload();
    }

    private void Reload()
    {
        if (!mIsCached)
        {
            Launcher.Instance.Run(LoadLater());
        }
    }

    private IEnumerable<Wait> LoadLater()
    {
        yield return Wait.Seconds(ReloadDelay);
        Load();
    }
}

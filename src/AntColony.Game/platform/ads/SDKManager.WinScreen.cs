namespace AntColony.Platform;

// The win screen's ad and its one fallback.
public sealed partial class SDKManager
{
    private const int FeedMode = 0;
    private const int FullScreenMode = 1;
    private const int MixedMode = 2;

    private float endFullTime;

    /// <summary>The cool-down is over.</summary>
    private bool isEndFull;

    /// <summary>A mixed-mode ad is pending and may still fall back to the other kind.</summary>
    private bool isEndSwitch;

    public void EndShowFullFree()
    {
        if (!isEndFull || addown is null)
        {
            return;
        }

        isEndFull = false;
        switch (addown.fullScreen)
        {
            case FeedMode:
                ShowInterstitialFeed();
                break;
            case FullScreenMode:
                Store.showFullScreen();
                break;
            case MixedMode:
                ShowEitherKind(addown.fullScreenGL);
                break;
        }
    }

    /// <summary>Falls back to a native feed after a failed full-screen ad.</summary>
    public void ShowFullFree()
    {
        if (isEndSwitch)
        {
            isEndSwitch = false;
            ShowInterstitialFeed();
        }
    }

    /// <summary>Falls back to a full-screen ad after a failed native feed.</summary>
    public void ShowFull()
    {
        if (isEndSwitch)
        {
            isEndSwitch = false;
            Store.showFullScreen(GetFullId());
        }
    }

    /// <summary>Cancels the fallback.</summary>
    public void SetEndSwitch() => isEndSwitch = false;

    private void ShowEitherKind(int feedPercentage)
    {
        isEndSwitch = true;
        if (feedPercentage >= ExtendFunc.CRandom(1, 100))
        {
            ShowInterstitialFeed();
        }
        else
        {
            Store.showFullScreen(GetFullId());
        }
    }
}

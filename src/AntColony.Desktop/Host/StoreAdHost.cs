/*
 * Maps the method names that DesktopHost.Call passes on for the store's ad class to what
 * HostScreen shows. Modal ads go through the inherited Play helpers, which queue a dialog and
 * report its stages; the small strips go through SwitchStrip, which toggles one and reports at
 * once.
 */
namespace AntColony.Desktop.Host;

/// <summary>The store ad SDK, which every reward button goes through. It has one ad of each kind, whatever id is given.</summary>
internal sealed class StoreAdHost(HostScreen screen, HostAnswers answers) : AdHost(screen, answers, nameof(dornixAdCallback))
{
    /// <summary>
    /// Records compare by value, so the other picture is what lets Dismiss tell this dialog from a
    /// plain interstitial.
    /// </summary>
    private static readonly HostDialog Feed = HostDialog.Interstitial with { Picture = "Feed" };

    public void Call(string method)
    {
        switch (method)
        {
            case "showRewardVideo":
                PlayRewardVideo();
                break;
            case "showFullScreen":
                PlayInterstitial();
                break;
            case "showInterstitialFeed":
                Play(Feed, "onInterstitialFeedShow", "onInterstitialFeedShowFailed", "onInterstitialFeedRemove");
                break;
            case "removeInterstitialFeed":
                // Acts only while the feed is the current dialog; one still queued behind another
                // stays. The dismissal ends the dialog, and that sends onInterstitialFeedRemove.
                Screen.Dismiss(Feed);
                break;
            // When the guard fails, the name falls to the default case, which does not know it, so
            // the splash is skipped without a report.
            case "loadAndShowSplash" when !Answers.Fail && Screen.Current is null:
                Screen.Show(HostDialog.Splash, _ => { });
                break;
            default:
                SwitchStrip(method);
                break;
        }
    }

    private void SwitchStrip(string method)
    {
        // Banner and banner feed share one strip, so removing either hides whichever was shown.
        var (strip, shown, report) = method switch
        {
            "showBanner" => (HostScreen.Strip.Banner, true, "onBannerShow"),
            "removeBanner" => (HostScreen.Strip.Banner, false, "onBannerRemove"),
            "showBannerFeed" => (HostScreen.Strip.Banner, true, "onBannerFeedShow"),
            "removeBannerFeed" => (HostScreen.Strip.Banner, false, "onBannerFeedRemove"),
            "showLargeFeed" => (HostScreen.Strip.LargeFeed, true, "onLargeFeedShow"),
            "removeLargePicFeed" => (HostScreen.Strip.LargeFeed, false, "onLargeFeedRemove"),
            _ => default((HostScreen.Strip, bool, string?)),
        };
        // An unknown name gives the default tuple, whose strip is Banner and shown is false;
        // without this return it would hide the banner.
        if (report is null)
        {
            return;
        }

        // Only showing can fail; a removal goes through even while Fail is set.
        if (shown && Answers.Fail)
        {
            Report("onFeedShowFail");
            return;
        }

        Screen.Set(strip, shown);
        Report(report);
    }
}

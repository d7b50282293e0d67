/*
 * Turns a method name from a bridge into an ad, a strip or a dialog on the host's screen. Call
 * only opens a dialog; its outcome comes later through a callback, which sends a message through
 * Answers or quits the program. Answers.Fail turns a strip to be shown or a confirmed purchase
 * into a failure, and a name that no case matches does nothing.
 */
namespace AntColony.Desktop.Host;

/// <summary>
/// What the editions' bridges ask of the host: the facade's ads, purchases, the quit dialog and the privacy page.
/// </summary>
internal sealed class ActivityHost(HostScreen screen, HostAnswers answers)
    : AdHost(screen, answers, AndroidSDKCallback.ObjectName)
{
    private const string PurchaseReceiver = "HostCaller";
    private const string PurchaseEnded = "OnAccomplish";

    // The billing service's result codes.
    private const string Bought = "0";
    private const string Cancelled = "1";
    private const string BillingError = "6";

    public void Call(string method)
    {
        switch (method)
        {
            case "showRewardVideo":
                PlayRewardVideo();
                break;
            case "showInterstitial":
                PlayInterstitial();
                break;
            case "showSplash" or "ShowSplash":
                Play(HostDialog.Splash, shown: "onSplashShow", failed: "onSplashClose", closed: "onSplashClose");
                break;
            case "showBanner" or "hideBanner":
                Screen.Set(HostScreen.Strip.Banner, method == "showBanner" && !Answers.Fail);
                break;
            case "showFeedAd":
                Screen.Set(HostScreen.Strip.LargeFeed, !Answers.Fail);
                Report(Answers.Fail ? "onFeedRenderFail" : "onFeedRenderSuccess");
                break;
            case "hideFeedAd":
                Screen.Set(HostScreen.Strip.LargeFeed, false);
                break;
            case "PayConsume":
                Screen.Show(HostDialog.Purchase, EndPurchase);
                break;
            // A request made while a dialog is up matches no case and is dropped.
            case "NotifyQuitGame" when Screen.Current is null:
                Ask(HostDialog.Quit, App.Quit);
                break;
            case "ShowPrivacyContent" or "showPrivacyContent":
                Ask(HostDialog.Privacy, () => Answers.Send(CommonSdkCallback.ObjectName, "onPrivacyAccept"));
                break;
        }
    }

    /// <summary>
    /// A refusal is looked at first: it sends 1 even when Fail is set, while a confirmed purchase
    /// sends 6 with Fail and 0 without.
    /// </summary>
    private void EndPurchase(bool confirmed) =>
        Answers.Send(PurchaseReceiver, PurchaseEnded, !confirmed ? Cancelled : Answers.Fail ? BillingError : Bought);

    /// <summary>
    /// A no sends nothing, unlike a declined purchase, so the game hears only of an agreement.
    /// </summary>
    private void Ask(HostDialog question, Action agreed) => Screen.Show(question, confirmed =>
    {
        if (confirmed)
        {
            agreed();
        }
    });
}

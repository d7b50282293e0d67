namespace AntColony.Platform;

/// <summary>
/// The ad scheduler: decides by the backend's switches what an ad request shows and when its reward is granted.
/// </summary>
public sealed partial class SDKManager : PlainSingleton<SDKManager>
{
    private const int InterstitialStyle = 1;
    private const int BannerStyle = 2;
    private const int PortraitSplash = 1;

    /// <summary>Null until the switches have arrived, which means all off.</summary>
    private Addown? addown;
    private int natIdx;
    private int fullIdx;
    private float fullFeedTime;
    private float fullTime;
    private bool isFull;
    private bool isFullad;

    /// <summary>Not 0 when reward buttons show a video, and so their video icon.</summary>
    public int rewardedVideo => addown?.rewardedVideo ?? 0;

    /// <summary>Not 0 when the shop shows its diamond section.</summary>
    public int shop => addown?.shop ?? 0;

    private static DXSDKManager Store => DXSDKManager.Instance;

    private int switchAD => addown?.switchAD ?? 0;

    private int adDown => addown?.ADdown ?? 0;

    /// <summary>Takes over the backend's switches.</summary>
    public void SetBmsInit(Addown switches)
    {
        addown = switches;
        isEndFull = true;
    }

    /// <summary>The entry of every reward button. The reward runs when the ad is through, or at once when ads are off.</summary>
    public void ShowFullFeedOrRewardByBms(Action? callBack = null)
    {
        if (rewardedVideo != 0)
        {
            Store.showRewardVideo();
        }
        else if (switchAD == 0)
        {
            Log.Info("执行奖励回调");
            callBack?.Invoke();
            return;
        }
        else
        {
            Log.Info("执行原生插屏");
            ShowInterstitialFeed();
            isFullad = true;
        }

        dornixAdCallback.onAdHide = callBack;
        fullFeedTime = 0;
    }

    /// <summary>A rewarded video, whatever the switches say.</summary>
    public void Rewards(Action? onRewards)
    {
        dornixAdCallback.onAdHide = onRewards;
        Store.showRewardVideo();
    }

    /// <summary>Runs the automatic ad and the two cool-downs.</summary>
    public void Updata(float dt)
    {
        // The automatic ad's time counts from the start, also while the switches are still on their way.
        fullFeedTime += dt;
        if (addown is null)
        {
            return;
        }

        // With no period there is no automatic ad: one in every frame would wipe each pending reward.
        if (addown.adCoolTime > 0 && fullFeedTime >= addown.adCoolTime)
        {
            ShowFullFeedOrRewardByBms(null);
        }

        if (isFullad && HasElapsed(ref fullTime, dt, addown.adCoolTime))
        {
            isFullad = false;
            isFull = true;
        }

        isEndFull = isEndFull || HasElapsed(ref endFullTime, dt, addown.fullScreenCD);
    }

    public void ShowLargeFeed()
    {
        if (BMSManager.Instance.data is { bigAD: 1 })
        {
            Store.showLargeFeed(GetNatId(), 0, 0, adDown);
        }
    }

    public void HideLargeFeed()
    {
        if (BMSManager.Instance.data is { bigAD: 1 })
        {
            Store.removeLargePicFeed(GetNatId());
        }
    }

    public void ShowBanner()
    {
        if (BMSManager.Instance.data is { banner: not 0 })
        {
            Store.showBannerFeed(GetNatId(), BannerStyle, 0, 0, adDown);
        }
    }

    public void HideBanner()
    {
        Log.Info("banner开关：" + BMSManager.Instance.data?.banner);
        if (BMSManager.Instance.data is { banner: not 0 })
        {
            Log.Info("关banner");
            Store.removeBannerFeed(GetNatId());
        }
    }

    /// <summary>The splash ad on a return to the foreground.</summary>
    public void LoadAndShowSplash()
    {
        if (addown is { Innerscreen: 1 })
        {
            string splashid = GameSettings.Current.Ads.SplashId;
            Store.loadAndShowSplash(splashid, PortraitSplash);
            Log.Info("send value:" + splashid);
        }
    }

    /// <summary>The next native placement id of the rotation.</summary>
    public string GetNatId() => Rotate(addown?.natId, ref natIdx) ?? GameSettings.Current.Ads.FallbackNativeId;

    /// <summary>The next full-screen placement id of the rotation.</summary>
    public string GetFullId() => Rotate(addown?.fullScreenID, ref fullIdx) ?? "";

    private static string? Rotate(List<string>? ids, ref int index)
    {
        if (ids is not { Count: > 0 })
        {
            return null;
        }

        string id = ids[index % ids.Count];
        index = (index + 1) % ids.Count;
        return id;
    }

    private static bool HasElapsed(ref float timer, float dt, float period)
    {
        timer += dt;
        if (timer < period)
        {
            return false;
        }

        timer = 0;
        return true;
    }

    private void ShowInterstitialFeed() => Store.showInterstitialFeed(GetNatId(), InterstitialStyle, 0, 0, adDown, 0);
}

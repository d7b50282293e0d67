/*
 * Counts scenes and button clicks against limits in the backend's switches, and makes a feed due
 * or shows a full-screen ad when a limit is reached. ShowFullAd shares isFull and isFullad with
 * Updata, which runs the cool-down between such ads.
 */
namespace AntColony.Platform;

// Ads by counted scenes and clicks, which no screen drives at present, and the scheduler's empty hooks.
public sealed partial class SDKManager
{
    private const int FeedButtonAd = 2;
    private const int FullScreenButtonAd = 8;

    private int recorScene;
    private int butNum;

    public Action? onRewards { get; set; }

    /// <summary>A counter has made a feed due.</summary>
    public bool isFullFeed { get; private set; }

    public int natAdCloseChance { get; private set; }

    public int natAdShowTime { get; private set; }

    public int natAdBlankChance { get; private set; }

    public void OnRewards() => onRewards?.Invoke();

    public void SetFullSdkInit(int closeChance, int showTime, int blankChance) =>
        (natAdCloseChance, natAdShowTime, natAdBlankChance) = (closeChance, showTime, blankChance);

    public void RecordSceneNum()
    {
        // The && keeps the counter still while either switch is 0. With norSceneNum 3, the third
        // scene raises the flag and counting restarts at 0.
        if (addown is { isCheck: not 0, norSceneNum: not 0 } && ++recorScene == addown.norSceneNum)
        {
            isFullFeed = true;
            recorScene = 0;
        }
    }

    public void RecorButtonNum()
    {
        // Clicks count only when all three settings are present; with anyButNum 5, the fifth goes
        // on to draw an ad kind.
        if (addown is not { isCheck: not 0, anyButNum: not 0, anyButType.Count: > 0 } || ++butNum != addown.anyButNum)
        {
            return;
        }

        butNum = 0;
        int kind = ExtendFunc.GetNumsRandom(addown.anyButType);
        // The |= keeps a feed that is already due when another kind is drawn.
        isFullFeed |= kind == FeedButtonAd;
        if (kind == FullScreenButtonAd)
        {
            ShowFullAd();
        }
    }

    public void ShowFullAd()
    {
        if (switchAD != 0 && isFull)
        {
            Log.Info("执行插屏");
            Store.showFullScreen();
            // Blocks further full-screen ads until Updata, prompted by isFullad, has counted
            // adCoolTime and sets isFull again.
            isFull = false;
            isFullad = true;
        }
    }

    public void Init()
    {
    }

    public void OnPlayerRewardFail()
    {
    }

    public void OnFullAdShow()
    {
    }

    public void OnAdShow()
    {
    }

    public void OnAdHide()
    {
    }
}

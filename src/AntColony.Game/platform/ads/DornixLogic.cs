namespace AntColony.Platform;

/// <summary>The store edition's per-screen ad hooks. Screens call them; no ad is placed there at present.</summary>
public static class DornixLogic
{
    /// <summary>The screen or moment that calls a hook.</summary>
    public enum EDornixType
    {
        BattleDone,
        BattleBtnPause,
        CardView,
        CaptiveView,
        BattleOperate,
        HostOperate,
        BattleTime,
        HostTime,
        SignView,
        VipView,
        CarryOn,
        TurnTableView,
        PicView,
        AntStoreView,
        BattleSkillInfoView,
        BtnHatch,
        FirstCharge,
        AntWelfareVip,
        AntWelfateGold,
    }

    public static void PopNativeAd(EDornixType type)
    {
    }

    public static void PopBanner(EDornixType type)
    {
    }

    public static void NativeAd()
    {
    }

    public static IEnumerable<Wait> DealyShowNative(float time)
    {
        yield return Wait.Seconds(time);
    }

    public static IEnumerable<Wait> DealyShowBanner(float time)
    {
        yield return Wait.Seconds(time);
        NotifyBanner();
    }

    public static void NotifyBanner() => TavrikSdk.ShowBannerAd();

    /// <summary>Whether the store edition's configuration allows touch ads for this player.</summary>
    public static bool TotalControl() =>
        TavrikSdk.platform == EPlatform.DORNIX_ANDROID
        && BMSCenter.pBMS_DornixData is { touch_Open: true } store
        && !(store.IP_switch && BMSCenter.IPLock);
}

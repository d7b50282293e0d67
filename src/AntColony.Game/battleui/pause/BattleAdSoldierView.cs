/*
 * Pauses game time while shown and resumes it on hiding. The ad's reward ends in
 * BATTLE_ADSOLDIER_CALLBACK, on which UIAdSoldier adds the time.
 */
namespace AntColony.BattleUI;

/// <summary>Offers more time and a strong soldier for an ad, with game time stopped. Parameter: the seconds.</summary>
[Panel("UI/View/Battle/BattleAdSoldierView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class BattleAdSoldierView : UIBoxBase
{
    private UIText mTxtTime = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        BindButton("Content/BtnAdSoldoerViewAd", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(Reward));
        mTxtTime = BindText("Content/TxtTime");
    }

    protected override void OnShow()
    {
        this.ShowAdMark("Content/BtnAdSoldoerViewAd/ImgAd");
        TimeManager.Instance.GamePause();
        int seconds = pParams.At<int>(0);
        // At 0 seconds there is no extra time to announce, so the text is hidden.
        mTxtTime.SetShown(seconds > 0);
        mTxtTime.SetText("额外增加关卡时间{0}秒", seconds);
    }

    protected override void OnHide() => TimeManager.Instance.GameResume();

    private void Reward()
    {
        TavrikSdk.SendEvent("ad_helpSoldier_reward");
        // Hidden first, so that game time is resumed before listeners of the callback act.
        Hide();
        EventManager.Instance.Notify(ListenID.BATTLE_ADSOLDIER_CALLBACK);
    }
}

/*
 * Keeps the period of automatic merging and triggers its merges. The save holds the period's end
 * as text, empty without one, and the switch; mAutoEnd is the end worked out from that text, or
 * null. OfferAutoMerge restores this state when the screen is shown, Reward starts a period, and
 * OnAutoClick flips the switch. StepAutoMerge then runs from the screen's update, and
 * EndAutoPeriod clears both the save and mAutoEnd.
 */
namespace AntColony.AntBase;

// Automatic merging: an ad buys a period, which runs on whether the switch is on or off.
public sealed partial class PureView
{
    private const float AutoStepSeconds = 0.5f;

    private UIButton mBtnAuto = null!;
    private UITickTxt mTxtAutoTime = null!;
    private DateTime? mAutoEnd;
    private float mAutoTime;

    private bool mAutoOn => mAutoEnd is not null && LocalData.Instance.pIsAutoOn;

    private static TimeSpan AutoLength => TimeSpan.FromMinutes(ConfigData.global.Float(GlobalId.AutoMerge));

    private static bool IsTopPage => UIManager.Instance.LinkedShowView.Last?.Value is nameof(PureView) or nameof(StaticTipView);

    private void BindAutoSwitch()
    {
        mBtnAuto = BindButton("Content/BtnPureViewAuto", OnAutoClick);
        mTxtAutoTime = Bind<UITickTxt>("Content/BtnPureViewAuto/On/TxtTime");
    }

    private void OfferAutoMerge()
    {
        bool isOffered = GameChapterLogic.Instance.HasReached(GlobalId.AutoMerge);
        mBtnAuto.SetShown(isOffered);
        if (isOffered)
        {
            AutoTickTimeTxt();
        }
        else
        {
            EndAutoPeriod();
        }
    }

    private void OnAutoClick()
    {
        // Without a period the click leads to the ad, and the period starts only when Reward is
        // called back.
        if (mAutoEnd is null)
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(Reward);
            LocalData.Instance.Save();
            return;
        }
        LocalData.Instance.pIsAutoOn = !mAutoOn;
        RefreshAutoStatue();
        LocalData.Instance.Save();
    }

    private void Reward()
    {
        TavrikSdk.SendEvent("ad_autoAD_reward", "");
        LocalData save = LocalData.Instance;
        save.pIsAutoOn = true;
        save.pAutoOnDate = LocalData.DateText(TimeManager.Instance.mNowDate + AutoLength);

        // Written at once: an ad's close may be the last thing before the game is killed.
        save.Save();
        AutoTickTimeTxt();
    }

    private void AutoTickTimeTxt()
    {
        if (LocalData.Instance.pAutoOnDate.Length == 0)
        {
            mAutoEnd = null;
            RefreshAutoStatue();
        }
        else if (ExtendFunc.TimeLeft(ref LocalData.Instance.pAutoOnDate, AutoLength) is { Ticks: > 0 } remaining)
        {
            // Kept as a moment rather than a duration, so that StepAutoMerge can notice the end
            // while the countdown stands still.
            mAutoEnd = TimeManager.Instance.mNowDate + remaining;
            mTxtAutoTime.NotifyStart((int)remaining.TotalSeconds, UITickTxt.EFormatType.Format3, EndAutoPeriod);
            RefreshAutoStatue();
        }
        else
        {
            EndAutoPeriod();
        }
    }

    private void EndAutoPeriod()
    {
        LocalData save = LocalData.Instance;
        save.pAutoOnDate = "";
        save.pIsAutoOn = false;
        save.Save();
        mAutoEnd = null;
        RefreshAutoStatue();
    }

    private void RefreshAutoStatue()
    {
        // Exactly one of the three faces is active: "Ad" without a period, otherwise "On" or "Off"
        // by the saved switch.
        mBtnAuto.Child("On").SetActive(mAutoOn);
        mBtnAuto.Child("Off").SetActive(!mAutoOn && mAutoEnd is not null);
        mBtnAuto.Child("Ad").SetActive(mAutoEnd is null);
        mBtnAuto.ShowAdMark("Ad/Mark");
    }

    private void StepAutoMerge(float deltaTime)
    {
        // The countdown sits under "On" and does not run while the switch is off, so then its end is watched here.
        if (!mAutoOn && mAutoEnd < TimeManager.Instance.mNowDate)
        {
            // Without a period mAutoEnd is null, the comparison is false, and the save is not
            // written every frame.
            EndAutoPeriod();
        }
        if (!AUTO_READY || !mAutoOn || Ants.pIsMerge > 0 || !IsTopPage)
        {
            return;
        }

        mAutoTime += deltaTime;
        if (mAutoTime >= AutoStepSeconds)
        {
            // Set to zero instead of reduced by the step, so a long frame of 1.2 seconds still
            // gives one merge, not two.
            mAutoTime = 0;
            Ants.AutoMerge();
        }
    }
}

/*
 * Decides when the reinforcement button appears and what a tap on it brings. OnShow reads the
 * settings and clears the flags; after that BattleView passes in the seconds left, and the button
 * appears once they fall to mActTime. A tap asks for the ad view, whose callback leads to Reward;
 * on the guide level it goes to Reward directly.
 */
namespace AntColony.Battle;

/// <summary>The button that offers reinforcements, once a battle, when time runs short.</summary>
public sealed class UIAdSoldier : ListeningElement
{
    /// <summary>The tutorial's level: there the button shows at once and needs no ad.</summary>
    private const int GuideLevel = 5;
    private const float DeafSeconds = 1;
    private const float ShakeSeconds = 30;
    private const float ShakeAmount = 5;
    private const int FramesBetweenShakes = 4;

    private UIButton mBtnAdSoldier = null!;
    private ItemShake mShake = null!;
    private bool mIsOpen;
    /// <summary>
    /// Stays true from the button's appearance until the next OnShow, even after the button is
    /// gone, which limits the offer to one per showing.
    /// </summary>
    private bool mIsAct;
    private bool mIsGuide;
    private int mActTime;
    private int mAddGameTime;
    private float mTimer;

    public void NotifyShowAdBtn(int secondsLeft)
    {
        // With mActTime at 20, a call with 21 does nothing and one with 20 or less shows the
        // button, so a skipped second does not lose the offer.
        if (mIsOpen && !mIsAct && secondsLeft <= mActTime)
        {
            ShowButton();
        }
    }

    protected override void OnCreate()
    {
        mBtnAdSoldier = BindButton("BtnAdSoldier", OnClick);
        mShake = Child("BtnAdSoldier/ItemShake").GetOrAdd<ItemShake>();
    }

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.BATTLE_ADSOLDIER_CALLBACK, Reward);

    protected override void OnShow()
    {
        base.OnShow();
        mIsOpen = GameChapterLogic.Instance.HasReached(GlobalId.AdSoldierOffer)
            && LocalData.Instance.pListBuyAntWelfareId.Count == 0;
        mActTime = ConfigData.global.Int(GlobalId.AdSoldierOffer, 1);
        // The sign of the setting is dropped: -30 adds 30 seconds just as 30 does.
        mAddGameTime = Math.Abs(ConfigData.global.Int(GlobalId.AdSoldierOffer, 2));
        HideButton();
        mIsAct = mIsGuide = false;
        // Does not ask for mIsOpen, so the guide works even while the offer is closed. It must
        // follow the reset above, as ShowButton sets mIsAct.
        if (CurrentLevel.Id == GuideLevel)
        {
            mIsGuide = true;
            ShowButton();
        }

        mTimer = Time.Real;
    }

    protected override void OnHide()
    {
        base.OnHide();
        HideButton();
    }

    private void ShowButton()
    {
        mBtnAdSoldier.Show();
        mShake.SetUIShake(ShakeSeconds, ShakeAmount, FramesBetweenShakes);
        mIsAct = true;
    }

    private void HideButton()
    {
        mBtnAdSoldier.Hide();
        mShake.NotifyStop();
    }

    private void OnClick()
    {
        // Taps within a second of the widget's showing are dropped.
        if (Time.Real - mTimer < DeafSeconds)
        {
            return;
        }

        if (mIsGuide)
        {
            Reward([]);
        }
        else
        {
            EventManager.Instance.Notify(ListenID.BATTLE_OPEN_ADSOLDIER_VIEW, mAddGameTime);
        }
    }

    private void Reward(object[] args)
    {
        Hide();
        BattleManager.BattleProperty.AddGameTime(mAddGameTime);
        EventManager.Instance.Notify(ListenID.BATTLE_ACTIVE_ADCARD);
    }
}

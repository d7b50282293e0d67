/*
 * Shows each booster as a button with a count, an effect and a countdown. Taps and the USE events
 * take the same path through UseAttack or UseRecovery to BattleBufferLogic, and its REFRESH event
 * then leads back to Refresh, which redraws that button. In mButtons attack is at index 0 and
 * recovery at 1, and the listeners rely on that order. Without a view from InitBaseView, the
 * sorting order is 0 and the page name is empty.
 */
namespace AntColony.BattleUI;

/// <summary>The column of the two booster buttons. No screen carries it at present.</summary>
public sealed class UIReadyLeft : ListeningElement
{
    private const int LeftGuideId = 401;
    private const int GuideLevel = 5;
    private const int AttackReport = 102;
    private const int RecoveryReport = 103;

    private (UIButton Button, UIEffectLayer Effect, PropBuff Buff)[] mButtons = [];
    private UIBoxBase? mCurView;

    /// <summary>Set when the recovery booster was started from the battle screen.</summary>
    public static bool IsBattleClick { get; set; }

    private static BattleBufferLogic Boosters => BattleBufferLogic.Instance;

    public void InitBaseView(UIBoxBase view) => mCurView = view;

    protected override void OnCreate() => mButtons =
    [
        (BindButton("BtnAtkBuf", () => UseAttack([]), AttackReport), BindEffect("BtnAtkBuf/Eft"), Boosters.Attack),
        (BindButton("BtnRecBuf", () => UseRecovery([]), RecoveryReport), BindEffect("BtnRecBuf/Eft"), Boosters.Recovery),
    ];

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.REFRESH_ATKBUF_UI, _ => Refresh(mButtons[0]));
        Listen(enable, ListenID.REFRESH_RECBUF_UI, _ => Refresh(mButtons[1]));
        Listen(enable, ListenID.REFRESH_RESOURCE_VAL, RefreshCounts);
        Listen(enable, ListenID.USE_ATKBUF, UseAttack);
        Listen(enable, ListenID.USE_RECBUF, UseRecovery);
    }

    protected override void OnShow()
    {
        base.OnShow();
        var level = GameChapterLogic.Instance.mSectionId;
        // Level 6 shows the buttons and level 4 does not; level 5 shows them only once task 401 is
        // in the list.
        var isOpen = level > GuideLevel || (level == GuideLevel && LocalData.Instance.pListTaskId.Contains(LeftGuideId));
        Array.ForEach(mButtons, entry => entry.Button.SetShown(isOpen));
        Refresh(mButtons[1]);
        Refresh(mButtons[0]);
        UiLayout.Rebuild(Owner);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // OnShow starts the countdown again from the booster's end, so nothing is lost by stopping
        // it.
        Array.ForEach(mButtons, entry => entry.Button.Bind<UITickTxt>("TickTxt").NotifyStop());
    }

    private static void UseAttack(object[] args) => Boosters.SetAtkBuf();

    private static void Dress(UIButton button, PropBuff buff, bool isRunning)
    {
        var held = LocalData.Instance.GetProperty(buff.Prop);
        button.Child("ImgBuf").SetActive(true);
        button.Child("Text").SetActive(!isRunning);
        // The dot invites a tap, so it needs a prop in stock and a booster that is not running.
        button.Child("RedDot").SetActive(!isRunning && held > 0);
        button.Child("TxtNum").SetActive(!isRunning);
        button.BindText("TxtNum").SetSimpleTxt($"x{held}");
        button.Bind<UITickTxt>("TickTxt").SetShown(isRunning);
    }

    private void RefreshCounts(object[] args)
    {
        foreach (var (button, _, buff) in mButtons)
        {
            // Only the number is rewritten, which leaves a running countdown alone.
            button.BindText("TxtNum").SetSimpleTxt($"x{LocalData.Instance.GetProperty(buff.Prop)}");
        }
    }

    private void UseRecovery(object[] args) => Boosters.SetRecBuf(mCurView?.pPageName ?? "");

    private void Refresh((UIButton Button, UIEffectLayer Effect, PropBuff Buff) entry)
    {
        var (button, effect, buff) = entry;
        Dress(button, buff, buff.IsActive);
        // Hiding first clears the effect for an idle booster; a running one shows it again below.
        effect.Hide();
        if (buff.IsActive)
        {
            effect.Show(mCurView?.pSortingOrder ?? 0);
            // The cast drops the fraction: 29.8 seconds left starts the text at 29.
            var seconds = (int)(buff.End - TimeManager.Instance.mNowDate).TotalSeconds;
            button.Bind<UITickTxt>("TickTxt").NotifyStart(seconds, UITickTxt.EFormatType.Format3, () =>
            {
                // The state is passed as false and not read from the buff, because the truncated
                // countdown can finish before Expires has cleared it.
                Dress(button, buff, isRunning: false);
                effect.Hide();
            });
        }
    }
}

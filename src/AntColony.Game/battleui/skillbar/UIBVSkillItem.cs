/*
 * Holds one skill's button through its cycle of ready, cooling and ready again. InitInfo must come
 * before Refresh, because the glow takes its sorting order from the battle view. Refresh loads the
 * skill and clears any old cool-down. Use spends the power, starts the timer and reports to
 * OnSkillClick, and OnFrame counts down until the button is ready. The visibility of mImgCold is
 * itself the cooling flag that Use, OnFrame and SetDrak read.
 */
namespace AntColony.BattleUI;

/// <summary>The button of one skill slot, with its cost and its cool-down.</summary>
public sealed class UIBVSkillItem : UIElement
{
    private const int FirstSlotReport = 1301;
    private const int SecondSlotReport = 1302;
    private const float FlashSeconds = 1;

    private BattleView mView = null!;
    private BattleSkillCfg mSkill = null!;
    private BattleSkillUpCfg mLevel = null!;
    private UIButton mBtnClick = null!;
    private UIImage mImgIcon = null!;
    private UIImage mImgCold = null!;
    private UIEffectLayer mEftColdOver = null!;
    private UIEffectLayer mEftActive = null!;
    private UIText mTxtCost = null!;
    private float mTimer;
    private float mTotalTime;

    /// <summary>The skill slot: 1 or 2.</summary>
    public int FieldId { get; private set; }

    public Action<BattleSkillCfg, BattleSkillUpCfg>? OnSkillClick { get; set; }

    public void InitInfo(int fieldId, BattleView view)
    {
        (FieldId, mView) = (fieldId, view);
        mBtnClick.BMSEvent(fieldId == 1 ? FirstSlotReport : SecondSlotReport);
    }

    /// <summary>Takes a skill, ready for use. False for an empty slot, or one that names no known skill.</summary>
    public bool Refresh(int skillId)
    {
        if (ConfigData.battleskill.GetById(skillId, showTip: false) is not { } skill)
        {
            return false;
        }

        mSkill = skill;
        mLevel = new BattleSkill(skill).Level;
        mImgIcon.SetIcon(AltasDef.BattleSkill, skill.Icon);
        mTxtCost.SetText(mLevel.PowerNum);
        // Hidden before SetDrak, which would keep the glow off while this image shows.
        mImgCold.Hide();
        mTimer = 0;
        SetDrak(false);
        mEftColdOver.Hide();
        ShowGlow();
        return true;
    }

    protected override void OnCreate()
    {
        mBtnClick = BindButton("BtnClick", Use);
        mImgIcon = BindImage("BtnClick");
        mImgCold = BindImage("ImgCold");
        mEftColdOver = BindEffect("Eft/jineng_lengque");
        mEftActive = BindEffect("Eft/zhanchangjineng_jihuo");
        mTxtCost = BindText("Imgxiaohao/Text");
    }

    protected override void OnFrame()
    {
        if (!mImgCold.pIsShow)
        {
            return;
        }

        mTimer -= Time.Delta;
        // On the last frame the image must go before SetDrak(false), or the glow would not return.
        // The timer is set to 0 so that the fill below ends at 0 and not under it.
        if (mTimer <= 0)
        {
            mTimer = 0;
            mImgCold.Hide();
            mEftColdOver.Show(mView.pSortingOrder);
            mEftColdOver.AutoHide(FlashSeconds);
            SetDrak(false);
        }

        // The share of the cool-down still left: 2 s of 8 gives 0.25. The zero test avoids
        // dividing 0 by 0, which would give NaN.
        mImgCold.image.Fill = mTotalTime == 0 ? 0 : mTimer / mTotalTime;
    }

    private void Use()
    {
        // A press during the cool-down is dropped without a message; the other refusals show a
        // toast.
        if (mImgCold.pIsShow)
        {
            return;
        }

        var battle = BattleManager.BattleProperty;
        if (battle.status != BattleStatus.BATTLING || mView.ObjBossComeEft.IsShow)
        {
            Toast.Show("尚未进入战斗状态");
        }
        else if (battle.PowerLeft < mLevel.PowerNum)
        {
            Toast.Show("能力不足");
        }
        else
        {
            battle.UpdateCost(-mLevel.PowerNum, false);
            mImgCold.Show();
            // Rounded up to whole seconds, so 7.2 s cools for 8. Both fields start equal, which
            // makes the first fill a full one.
            mTimer = mTotalTime = MathF.Ceiling(Ratio.Seconds(mLevel.Cold));
            SetDrak(true);
            // Called last, when the cost is paid and the cool-down is running, so the listener
            // finds the button already in its used state.
            OnSkillClick?.Invoke(mSkill, mLevel);
        }
    }

    /// <summary>Greys the button or ungreys it. The ready glow shows only on a button neither cooling nor grey.</summary>
    private void SetDrak(bool grey)
    {
        mImgIcon.image.Grey = grey;
        if (mImgCold.pIsShow || grey)
        {
            mEftActive.Hide();
        }
        else
        {
            ShowGlow();
        }
    }

    private void ShowGlow() => mEftActive.Show(mView.pSortingOrder);
}

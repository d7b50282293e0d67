/*
 * Shows one skill's present and next level and raises it for a price or for watched ads. OnShow
 * takes the skill's id from the parameters, fills the fixed texts and calls Refresh, which picks
 * at most one of three button blocks. Those blocks call back into Pay or WatchAd, and both end in
 * Upgrade once their condition is met. Upgrade saves the record, tells the other screens and calls
 * Refresh again. The records come over the bus on each read, so a refresh shows the saved state.
 */
namespace AntColony.BattleUI;

/// <summary>What a skill does now and at its next level, with the ways to raise it. Parameter: the skill's id.</summary>
[Panel("UI/View/BattleSkill/BattleSkillInfoView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class BattleSkillInfoView : UIBoxBase
{
    private const int CloseReport = 1205;
    /// <summary>
    /// For the skill with this id, the second number of the text is parsed and raised by the room
    /// level: "2" at room level 3 is shown as 5. Its ContentNum therefore needs two entries, the
    /// second a whole number.
    /// </summary>
    public const int SummonSkill = 5;
    private const float EffectSeconds = 1;

    private SkillInfo.UISkillBoth mUISkillBoth = null!;
    private SkillInfo.UISkillAd mUISkillAd = null!;
    private SkillInfo.UISkillCost mUISkillCost = null!;
    private UIEffectLayer mObjEftUp = null!;
    private BattleSkill mSkill = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        BindButton("Content/BtnClose", Hide, CloseReport);
        (mUISkillBoth = Bind<SkillInfo.UISkillBoth>("Content/Both")).SetCallBack(Pay, WatchAd);
        (mUISkillAd = Bind<SkillInfo.UISkillAd>("Content/Ad")).SetCallBack(WatchAd);
        (mUISkillCost = Bind<SkillInfo.UISkillCost>("Content/Cost")).SetCallBack(Pay);
        mObjEftUp = BindEffect("Effect/jineng_shengji");
    }

    protected override void OnShow()
    {
        if (pParams.Length == 0)
        {
            return;
        }

        DornixLogic.PopNativeAd(DornixLogic.EDornixType.BattleSkillInfoView);
        DornixLogic.PopBanner(DornixLogic.EDornixType.BattleSkillInfoView);
        var row = ConfigData.battleskill.GetById(pParams.At<int>(0))!;
        mSkill = new BattleSkill(row);
        BindImage("Content/ImgIcon").SetIcon(AltasDef.BattleSkill, row.Icon);
        BindText("Content/TxtName").SetText(row.Name);
        BindText("Content/Quality/TxtQuality").SetText(row.QualityName);
        BindText("Content/TxtLock").SetText("通关{0}解锁", row.UnLockSectionId);
        Refresh();
    }

    private void Refresh()
    {
        var number = mSkill.Info.pSkillLvl;
        BindText("Content/Lvl/TxtLvl").SetSimpleTxt($"{number}/{mSkill.Row.MaxLvl}");
        var level = mSkill.Level;
        BindText("Content/Cold/TxtCold").SetSimpleTxt($"{MathF.Ceiling(Ratio.Seconds(level.Cold))}s");
        Describe("Content/Layout/ObjCur/TxtCurInfo", level);
        BindText("Content/TxtCost").SetText(level.PowerNum);
        // The three blocks are hidden first because the view is reused and each early return below
        // leaves them as they are here.
        mUISkillBoth.Hide();
        mUISkillAd.Hide();
        mUISkillCost.Hide();
        var (max, next, locked) = (Child("Content/ObjMax"), Child("Content/Layout/ObjNext"), Child("Content/TxtLock"));
        locked.SetActive(false);
        max.SetActive(false);
        next.SetActive(true);
        // At the top level there is no next one to describe and nothing to pay, so the method
        // stops here.
        if (mSkill.IsMaxLevel)
        {
            max.SetActive(true);
            next.SetActive(false);
            return;
        }

        Describe("Content/Layout/ObjNext/TxtNextInfo", mSkill.LevelRow(number + 1));
        // A skill not yet owned still shows its next level, but gets no way to raise it. The
        // unlock line appears only while its section has not been passed.
        if (!mSkill.Had.pIsHad)
        {
            locked.SetActive(!mSkill.IsUnlockLevelPassed);
            return;
        }

        // Both can hold at once. With a price the player can pay, an AdCount of 3 and no ad
        // watched, only the price is offered; after one ad both are, and the count is kept in
        // view.
        var (isNeedCost, isNeedAd) = (mSkill.HasCost, mSkill.AsksForAds);
        if (isNeedCost && isNeedAd)
        {
            mUISkillBoth.Show();
            mUISkillBoth.RefreshAd(mSkill.Info.pAdWatchVal, level.AdCount);
            mUISkillBoth.RefreshCost(level.SourcesId, level.SourceVals);
        }
        else if (isNeedAd)
        {
            mUISkillAd.Show();
            mUISkillAd.RefreshAd(mSkill.Info.pAdWatchVal, level.AdCount);
        }
        else if (isNeedCost)
        {
            mUISkillCost.Show();
            mUISkillCost.RefreshCost(level.SourcesId, level.SourceVals);
        }
    }

    /// <summary>The summon's soldiers stand some levels above the hatch room's.</summary>
    private void Describe(string path, BattleSkillUpCfg level) => BindText(path).SetText(
        level.Content,
        mSkill.Row.id == SummonSkill
            ? [level.ContentNum[0], int.Parse(level.ContentNum[1]) + PureBaseRoom.mRoomLvl]
            : [.. level.ContentNum]);

    private void Pay()
    {
        var level = mSkill.Level;
        // The resource refresh is turned off here because Upgrade sends REFRESH_RESOURCE_VAL
        // itself, after the new level is saved.
        if (LocalData.Instance.IsSourceEnough(level.SourcesId, level.SourceVals, isShowTip: true, needRefreshSource: false))
        {
            Upgrade(mSkill);
        }
    }

    private void WatchAd()
    {
        // Kept in a local because the ad's callback runs later, and the field may by then hold
        // another skill. The reward must go to the skill the ad was started for.
        var skill = mSkill;
        SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
        {
            TavrikSdk.SendEvent("AdUpgradeBattleSkill_message");
            skill.Info.pAdWatchVal++;
            // Saved after each ad, so progress is kept between visits. With an AdCount of 3, the
            // first two ads only refresh the view and the third raises the level.
            EventManager.Instance.Notify(ListenID.SET_BATTLESKILL_INFO, skill.Info);
            if (skill.Info.pAdWatchVal < skill.Level.AdCount)
            {
                Refresh();
                return;
            }

            Upgrade(skill);
        });
    }

    private void Upgrade(BattleSkill skill)
    {
        mObjEftUp.Show(pSortingOrder);
        mObjEftUp.AutoHide(EffectSeconds);
        // The level is held at MaxLvl, and the ad count returns to 0 because it counts towards one
        // level only.
        var (info, bus) = (skill.Info, EventManager.Instance);
        (info.pSkillLvl, info.pAdWatchVal) = (Math.Min(info.pSkillLvl + 1, skill.Row.MaxLvl), 0);
        // The save goes first: the listeners of the next two notices read the record again to
        // redraw their rows and the red dot.
        bus.Notify(ListenID.SET_BATTLESKILL_INFO, info);
        bus.Notify(ListenID.REFRESH_BATTLESKILL_INFO, skill.Row.id);
        bus.Notify(ListenID.REFRESH_RESOURCE_VAL);
        Refresh();
        AudioManager.Instance.PlayAudio(AudioDefine.LEVEL_UP, EAudioType.UI);
    }
}

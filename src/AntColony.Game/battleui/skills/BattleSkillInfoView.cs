namespace AntColony.BattleUI;

/// <summary>What a skill does now and at its next level, with the ways to raise it. Parameter: the skill's id.</summary>
[Panel("UI/View/BattleSkill/BattleSkillInfoView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class BattleSkillInfoView : UIBoxBase
{
    private const int CloseReport = 1205;
    private const int SummonSkill = 5;
    private const float EffectSeconds = 1;

    private SkillInfo.ObjUp mObjUp = null!;
    private SkillInfo.ObjAd mObjAd = null!;
    private UIEffectLayer mObjEftUp = null!;
    private BattleSkill mSkill = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        BindButton("Content/BtnClose", Hide, CloseReport);
        mObjEftUp = BindEffect("Effect/jineng_shengji");
        (mObjUp = Bind<SkillInfo.ObjUp>("Content/Upgrade/ObjUp")).OnItemCost = Pay;
        (mObjAd = Bind<SkillInfo.ObjAd>("Content/Upgrade/ObjAd")).OnItemAd = WatchAd;
    }

    protected override void OnShow()
    {
        if (ConfigData.battleskill.GetById(pParams.At<int>(0)) is not { } row)
        {
            Hide();
            return;
        }

        DornixLogic.PopNativeAd(DornixLogic.EDornixType.BattleSkillInfoView);
        DornixLogic.PopBanner(DornixLogic.EDornixType.BattleSkillInfoView);
        mSkill = new BattleSkill(row);
        BindImage("Content/ImgIcon").SetIcon(AltasDef.BattleSkill, row.Icon);
        BindText("Content/TxtName").SetText(row.Name);
        BindText("Content/Quality/TxtQuality").SetText(row.QualityName);
        BindText("Content/TxtLock").SetText("通关{0}解锁", row.UnLockSectionId);
        Refresh();
    }

    private void Refresh()
    {
        var (number, level) = (mSkill.Info.pSkillLvl, mSkill.Level);
        BindText("Content/Lvl/TxtLvl").SetSimpleTxt($"{number}/{mSkill.Row.MaxLvl}");
        BindText("Content/Cold/TxtCold").SetSimpleTxt($"{MathF.Ceiling(Ratio.Seconds(level.Cold))}s");
        BindText("Content/TxtCost").SetText(level.PowerNum);
        Describe("Content/Layout/ObjCur/TxtCurInfo", level);
        Describe("Content/Layout/ObjNext/TxtNextInfo", mSkill.LevelRow(number + 1));
        Child("Content/ObjMax").SetActive(mSkill.IsMaxLevel);
        Child("Content/Layout/ObjNext").SetActive(!mSkill.IsMaxLevel);
        Child("Content/TxtLock").SetActive(mSkill is { IsMaxLevel: false, Had.pIsHad: false, IsUnlockLevelPassed: false });

        var canRise = mSkill is { IsMaxLevel: false, Had.pIsHad: true };
        mObjUp.SetShown(canRise && mSkill.HasCost);
        mObjUp.Refresh(mSkill.HasCost ? level.SourcesId : [], level.SourceVals);
        mObjAd.SetShown(canRise && mSkill.AsksForAds);
        mObjAd.ShowAdMarks();
        mObjAd.Refresh(mSkill.Info.pAdWatchVal, level.AdCount);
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
        if (LocalData.Instance.IsSourceEnough(level.SourcesId, level.SourceVals, isShowTip: true, needRefreshSource: false))
        {
            Upgrade(mSkill);
        }
    }

    private void WatchAd()
    {
        var skill = mSkill;
        SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
        {
            TavrikSdk.SendEvent("AdUpgradeBattleSkill_message");
            if (++skill.Info.pAdWatchVal >= skill.Level.AdCount)
            {
                Upgrade(skill);
                return;
            }

            EventManager.Instance.Notify(ListenID.SET_BATTLESKILL_INFO, skill.Info);
            Refresh();
        });
    }

    private void Upgrade(BattleSkill skill)
    {
        var (info, bus) = (skill.Info, EventManager.Instance);
        (info.pSkillLvl, info.pAdWatchVal) = (Math.Min(info.pSkillLvl + 1, skill.Row.MaxLvl), 0);
        bus.Notify(ListenID.SET_BATTLESKILL_INFO, info);
        bus.Notify(ListenID.REFRESH_BATTLESKILL_INFO, skill.Row.id);
        bus.Notify(ListenID.REFRESH_RESOURCE_VAL);
        AudioManager.Instance.PlayAudio(AudioDefine.LEVEL_UP, EAudioType.UI);
        mObjEftUp.Show(pSortingOrder);
        mObjEftUp.AutoHide(EffectSeconds);
        Refresh();
    }
}

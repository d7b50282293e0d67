namespace AntColony.BattleUI;

/// <summary>
/// One battle skill as the player has it: its table rows, its records, and the rules for unlocking and raising it.
/// </summary>
public sealed record BattleSkill(BattleSkillCfg Row)
{
    public static IEnumerable<BattleSkill> All => ConfigData.battleskill.battleskill.Select(row => new BattleSkill(row));

    public BattleSkillModel.SkillInfo Info =>
        EventManager.Instance.Call<BattleSkillModel.SkillInfo>(CallID.GET_BATTLESKILL_Info, Row.id)!;

    public BattleSkillModel.SkillHad Had =>
        EventManager.Instance.Call<BattleSkillModel.SkillHad>(CallID.GET_BATTLESKILL_HAD, Row.id)!;

    public bool IsMaxLevel => Info.pSkillLvl >= Row.MaxLvl;

    /// <summary>The effect of the present level, and the price of the next.</summary>
    public BattleSkillUpCfg Level => LevelRow(Info.pSkillLvl);

    public bool UnlocksByItems => Row.UnLockItemId is [> 0, ..];

    public bool IsUnlockLevelPassed => GameChapterLogic.Instance.mSectionId > Row.UnLockSectionId;

    public bool HasCost => Level.SourcesId is [not 0, ..];

    public bool IsAffordable =>
        Level.SourcesId.Zip(Level.SourceVals).All(cost => LocalData.Instance.GetProperty((ESourceType)cost.First) >= cost.Second);

    /// <summary>Ads are offered in place of a cost that is missing or too high, and stay on offer once one was watched.</summary>
    public bool AsksForAds => Level.AdCount != 0 && (!HasCost || !IsAffordable || Info.pAdWatchVal > 0);

    /// <summary>Null for an empty slot, and for one that names no known skill.</summary>
    public static BattleSkill? InSlot(int slot) =>
        ConfigData.battleskill.GetById(
            EventManager.Instance.Call<int>(CallID.GET_BATTLESKILL_ID, slot), showTip: false) is { } row
            ? new(row)
            : null;

    public BattleSkillUpCfg LevelRow(int level) =>
        ConfigData.battleskillup.Require(Row.UseId[ExtendFunc.PreventAryOutID(level - 1, Row.UseId.Length)]);

    public void SaveOwned(bool isOwned)
    {
        Had.pIsHad = isOwned;
        EventManager.Instance.Notify(ListenID.SET_BATTLESKILL_HAD, Had);
    }

    public void OpenDetails() => EventManager.Instance.Notify(ListenID.OPEN_BATTLESKILLINFO_VIEW, Row.id);
}

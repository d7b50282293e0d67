namespace AntColony.Battle;

/// <summary>The table rows of the level that the player is at.</summary>
public static class CurrentLevel
{
    public static int Id => GameChapterLogic.Instance.mSectionId;

    public static int ChapterId => GameChapterLogic.Instance.mChapterId;

    public static BarrierCfg Row => ConfigData.barrier.Require(Id);

    public static chapterCfg Chapter => ConfigData.chapter.Require(ChapterId);

    /// <summary>The base values of the level's enemies and tower.</summary>
    public static monsterDataCfg Strength => ConfigData.monsterdata.Require(Row.lv);
}

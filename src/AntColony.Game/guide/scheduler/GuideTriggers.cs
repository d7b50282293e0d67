namespace AntColony.Guide;

/// <summary>Tests the conditions of tutorial steps against the game as it stands.</summary>
public static class GuideTriggers
{
    private static LocalData Save => LocalData.Instance;

    private static GameChapterLogic Progress => GameChapterLogic.Instance;

    public static bool AllHold(NoviceCfg step) =>
        step.Trigger.Zip(step.TriggerNum).Count(pair => Holds((GuideTrigger)pair.First, pair.Second)) == step.Trigger.Length;

    public static bool Holds(GuideTrigger trigger, int number) => trigger switch
    {
        GuideTrigger.DiamondsAtLeast => Save.GetProperty(ESourceType.Energy) >= number,
        GuideTrigger.ChapterAtLeast => Progress.mChapterId >= number,
        GuideTrigger.AntsOfOneKindAtLeast => PairEntry.ReadAll(Save.pListPureAnts).Exists(ants => ants.Value >= number),
        GuideTrigger.KindsOfAntAtLeast => PairEntry.ReadAll(Save.pListPureAnts).Count(ants => ants.Value > 0) >= number,
        GuideTrigger.StepFinished => Save.pListTaskId.Contains(number),
        GuideTrigger.LevelAtLeast => Progress.mSectionId >= number,
        GuideTrigger.FirstSoldiersAtLeast => GetLvlAntNum(1) >= number,
        GuideTrigger.SecondSoldiersAtLeast => GetLvlAntNum(2) >= number,
        GuideTrigger.FirstSoldiersBelow => GetLvlAntNum(1) < number,
        GuideTrigger.ThirdSoldiersExactly => GetLvlAntNum(3) == number,
        GuideTrigger.SecondSoldiersExactly => GetLvlAntNum(2) == number,
        GuideTrigger.LevelBelow => Progress.mSectionId < number,
        GuideTrigger.PowerAtMost => BattleManager.BattleProperty.PowerLeft <= number,
        _ => false,
    };

    /// <summary>The count of the first entry whose id reads as the soldier's id, letter for letter.</summary>
    private static int GetLvlAntNum(int soldierId) => PairEntry.ValueOfText(Save.pListPureAnts, soldierId);
}

namespace AntColony.Guide;

/// <summary>What a tutorial step can wait for. Each is compared with the step's number of the same position.</summary>
public enum GuideTrigger
{
    DiamondsAtLeast = 1,
    ChapterAtLeast = 2,
    Never = 3,
    AntsOfOneKindAtLeast = 4,
    KindsOfAntAtLeast = 5,
    StepFinished = 6,
    LevelAtLeast = 7,
    FirstSoldiersAtLeast = 8,
    SecondSoldiersAtLeast = 9,
    FirstSoldiersBelow = 10,
    ThirdSoldiersExactly = 11,
    SecondSoldiersExactly = 12,
    LevelBelow = 13,
    PowerAtMost = 14,
}

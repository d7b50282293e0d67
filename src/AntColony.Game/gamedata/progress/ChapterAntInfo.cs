namespace AntColony.GameData;

/// <summary>The upgrade levels of one carry chapter.</summary>
public sealed class ChapterAntInfo
{
    public int pChapterId { get; set; }

    public int pAntRecruitLvl { get; set; } = 1;

    public int pStrengthLvl { get; set; } = 1;

    public int pSpeedLvl { get; set; } = 1;
}

namespace AntColony.Carry;

/// <summary>One of the three upgrades that a transport chapter has for its workers.</summary>
/// <param name="Name">Names the upgrade's button, animation and effect in the layout.</param>
/// <param name="Level">Reads the level from a chapter's record.</param>
/// <param name="Raise">Adds a level to a chapter's record.</param>
/// <param name="Steps">The rows of the upgrade's table.</param>
/// <param name="Reports">The analytics events of a click and of a purchase.</param>
/// <param name="Keys">What a purchase announces.</param>
/// <param name="TopHint">The answer to a click at the top level.</param>
public sealed record ChapterUpgrade(
    string Name,
    Func<ChapterAntInfo, int> Level,
    Action<ChapterAntInfo> Raise,
    Func<IEnumerable<(int Level, int Coins, int Diamonds)>> Steps,
    (string Click, string Bought) Reports,
    string[] Keys,
    string TopHint)
{
    /// <summary>Prices grow by this factor from one chapter to the next.</summary>
    private const float COST_VAL_NODE = 1.3f;

    public static readonly ChapterUpgrade Recruit = new(
        "Join",
        chapter => chapter.pAntRecruitLvl,
        chapter => chapter.pAntRecruitLvl++,
        () => ConfigData.antrecruit.antrecruit.Select(row => (row.id, row.coin, row.energy)),
        ("workAntCount_message", "workAnt_recruit"),
        [ListenID.TRANSPORT_RECRUIT_ADD],
        "当前地图工蚁数量已达上限");

    public static readonly ChapterUpgrade Speed = new(
        "Speed",
        chapter => chapter.pSpeedLvl,
        chapter => chapter.pSpeedLvl++,
        () => ConfigData.speedupgrade.speedupgrade.Select(row => (row.id, row.coin, row.energy)),
        ("speedAdd_message", "workAnt_speed"),
        [ListenID.TRANSPORT_SPEED_UP],
        "当前地图速度已经达到上限");

    public static readonly ChapterUpgrade Strength = new(
        "Strength",
        chapter => chapter.pStrengthLvl,
        chapter => chapter.pStrengthLvl++,
        () => ConfigData.powerupgrade?.powerupgrade.Select(row => (row.id, row.coin, row.energy)) ?? [],
        ("strengthAdd_message", "workAnt_strength"),
        [ListenID.TRANSPORT_STRENGH_UP, ListenID.STRENGTH_EFT_STATUE],
        "当前地图力量已经达到上限");

    public bool IsAtTop(ChapterAntInfo chapter) => Level(chapter) >= Steps().LastOrDefault().Level;

    public string LevelText(ChapterAntInfo chapter) => IsAtTop(chapter) ? "Max" : $"Lv{Level(chapter)}";

    /// <summary>The price of the next step. Single precision is part of the rule: 100 becomes 130, then 168.</summary>
    public (ulong Coins, ulong Diamonds) GetCost(ChapterAntInfo chapter)
    {
        var step = Steps().FirstOrDefault(row => row.Level == Level(chapter));
        float factor = MathF.Pow(COST_VAL_NODE, chapter.pChapterId - 1);
        return ((ulong)(factor * step.Coins), (ulong)(factor * step.Diamonds));
    }
}

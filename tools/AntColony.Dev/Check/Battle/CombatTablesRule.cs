/*
 * Tests the rows of the battle tables for shapes such as unpaired lists, values out of range and
 * references to missing rows. Each entry in Check pairs a predicate that is true for a bad row
 * with the end of a sentence, and Faults puts the table's file and the row id before it. The buff
 * entries share Named, which extracts the buff ids a row refers to.
 */
namespace AntColony.Dev.Check;

/// <summary>What the battle assumes of skills, bullets, buffs and drop rules.</summary>
public sealed class CombatTablesRule : IContentRule
{
    /// <summary>
    /// Of two buffs with equal flag and priority, only the one with the higher id is reported: ids
    /// 5 and 9 give one fault, on 9. The trigger pattern looks at the first number only, and an
    /// empty list fails it too.
    /// </summary>
    public IEnumerable<string> Check(CheckContext context) =>
    [
        .. Faults<SkillCfg>(row => row.trigger == 0, "has no trigger row, so it would fire from any distance"),
        .. Faults<SkillCfg>(
            row => row.buffGroup2.Length != row.buffProbability2.Length || row.buffGroup3.Length != row.buffProbability3.Length,
            "needs one chance for each buff"),
        .. Faults<BulletCfg>(
            row => row.buffGroup2.Length != row.buffProbability2.Length || row.buffGroup3.Length != row.buffProbability3.Length,
            "needs one chance for each buff"),
        .. Faults<BulletCfg>(row => row.bulletTypeInfo.type is not (1 or 2) || row.speed <= 0 || row.time <= 0, "cannot fly"),
        .. Faults<BulletGroupCfg>(row => row.bullerArr.Length == 0, "has no bullets"),
        .. Faults<BuffCfg>(row => row.trigger is not [>= 1 and <= 6, ..], "has no known trigger, so it would never fire"),
        .. Faults<BuffCfg>(row => !Named(row).All(TableSet.Has<BuffCfg>), "names a buff that does not exist"),
        .. Faults<BuffCfg>(row => Named(row).Contains(row.id), "hands out itself"),
        .. Faults<BuffCfg>(
            row => TableSet.Rows<BuffCfg>()
                .Any(other => other.id < row.id && other.flag == row.flag && other.priority == row.priority),
            "replaces another buff of its flag and is replaced by it: give it its own flag, or a priority within the family"),
        .. Faults<DropBallRuleCfg>(row => row.BallDropNums.Length != row.Rate.Length, "needs one weight for each count"),
    ];

    internal static IEnumerable<string> Faults<T>(Func<T, bool> isFaulty, string problem)
        where T : IConfig =>
        TableSet.Rows<T>().Where(isFaulty).Select(row => $"{TableSet.FileOf(typeof(T))} row {row.id} {problem}");

    /// <summary>
    /// The first number decides how to read the rest. After Group all are buff ids; after GlobalAid
    /// one number is skipped, so [GlobalAid, 3, 11] names only 11. Other rows name none and so pass
    /// both reference tests.
    /// </summary>
    private static int[] Named(BuffCfg row) => row.attribute switch
    {
        [(int)BuffSpecial.Group, .. var members] => members,
        [(int)BuffSpecial.GlobalAid, _, .. var lent] => lent,
        _ => [],
    };
}

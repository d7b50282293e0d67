using System.Text.RegularExpressions;

namespace AntColony.Dev.Check;

/// <summary>The rows that the code asks for by a fixed id are there, and the tables it counts through have no gaps.</summary>
public sealed partial class FixedIdsRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context) =>
    [
        .. Missing<GlobalCfg>(ConstantsOf(typeof(GlobalId))),
        .. Missing<MusicCfg>(ConstantsOf(typeof(AudioDefine))),
        .. Missing<ItemCfg>(Enum.GetValues<ESourceType>().Cast<int>().Where(kind => kind != 0)),
        .. Missing<SoldierTypeCfg>(Enum.GetValues<ESoldierType>().Cast<int>()),
        .. Missing<BmsCfg>(ReportsInCode()),
        .. Missing<ResPathDefCfg>([1, 2, 5, 6, 7, 8]),
        .. Missing<FogCfg>([0]),
        .. Gaps<TransportCfg>(),
        .. Gaps<PowerUpgradeCfg>(),
        .. Missing<ShopCfg>([3, 12, 13, 14, 15, 19, 20, 110, 111, 999]),
        .. Missing<ShopBoxCfg>([1, 2]),
        .. Gaps<BarrierCfg>(),
        .. Gaps<chapterCfg>(),
        .. Gaps<SoldierCfg>(),
        .. Gaps<SoldierTypeUpgradeCfg>(),
        .. Gaps<FuseCfg>(),
        .. Gaps<SignCfg>(),
        .. Gaps<PetSourceCfg>(),
        .. Gaps<AntRecruitCfg>(),
        .. Gaps<SpeedUpgradeCfg>(),
    ];

    private static IEnumerable<string> Missing<T>(IEnumerable<int> ids)
        where T : IConfig => ids.Where(id => !TableSet.Has<T>(id)).Select(id => $"{typeof(T).Name} lacks row {id}");

    private static IEnumerable<string> Gaps<T>()
        where T : IConfig
    {
        T[] rows = TableSet.Rows<T>();
        bool counts = rows.Length > 0 && rows.Select(row => row.id).SequenceEqual(Enumerable.Range(1, rows.Length));
        return counts ? [] : [$"{typeof(T).Name} must have rows numbered 1, 2, 3 and so on"];
    }

    private static IEnumerable<int> ConstantsOf(Type type) =>
        type.GetFields().Select(field => field.GetRawConstantValue()).OfType<int>();

    private static IEnumerable<int> ReportsInCode() =>
        GameSource.Lines.SelectMany(line => ReportId().Matches(line.Line)).Select(match => int.Parse(match.Value));

    /// <summary>A button's report id: a constant named "...Report", a "report:" argument or that of BMSEvent.</summary>
    [GeneratedRegex(@"(?<=const int \w*Report = |report: |BMSEvent\()\d+")]
    private static partial Regex ReportId();
}

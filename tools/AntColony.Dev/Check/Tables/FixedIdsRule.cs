using System.Text.RegularExpressions;

namespace AntColony.Dev.Check;

/// <summary>The report rows that the code names by a fixed id are there; the game checks its other fixed ids.</summary>
public sealed partial class FixedIdsRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context) =>
        ReportsInCode().Where(id => !TableSet.Has<BmsCfg>(id)).Distinct().Select(id => $"BmsCfg lacks row {id}");

    private static IEnumerable<int> ReportsInCode() =>
        GameSource.Lines.SelectMany(line => ReportId().Matches(line.Line)).Select(match => int.Parse(match.Value));

    /// <summary>A button's report id: a constant named "...Report", a "report:" argument or that of BMSEvent.</summary>
    [GeneratedRegex(@"(?<=const int \w*Report = |report: |BMSEvent\()\d+")]
    private static partial Regex ReportId();
}

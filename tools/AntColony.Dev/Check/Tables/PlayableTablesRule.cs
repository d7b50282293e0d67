namespace AntColony.Dev.Check;

/// <summary>The rules that the game itself holds its tables to as they arrive, run on the files as they stand.</summary>
public sealed class PlayableTablesRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context) =>
        TableRules.Check(TableSet.Files).Select(fault => fault.Fault);
}

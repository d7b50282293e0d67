using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace AntColony.GameConfig;

/// <summary>
/// One thing that the game needs of its tables to be played. Each fault is one line that begins with the table's name.
/// </summary>
public sealed class TableRule(Type table, Type[] others, Func<TableCheck, IEnumerable<string>> faults)
{
    /// <summary>The table that is at fault when the rule fails.</summary>
    public Type Table => table;

    /// <summary>Every table that the rule reads; it can run once all of them are in.</summary>
    public IEnumerable<Type> Tables => others.Prepend(table);

    public IEnumerable<string> FaultsIn(TableCheck check) => faults(check);
}

/// <summary>The rows that the rules read, and a quick answer to whether a table has an id.</summary>
public sealed class TableCheck(ITableRows rows)
{
    private readonly Dictionary<Type, HashSet<int>> ids = [];
    private readonly Dictionary<Type, bool> present = [];

    public T[] Rows<T>()
        where T : IConfig => rows.Rows<T>() ?? [];

    public bool Has<T>(int id)
        where T : IConfig
    {
        if (!ids.TryGetValue(typeof(T), out HashSet<int>? known))
        {
            ids[typeof(T)] = known = [.. Rows<T>().Select(row => row.id)];
        }
        return known.Contains(id);
    }

    /// <summary>Whether every table that the rule reads is in.</summary>
    public bool CanRun(TableRule rule) => rule.Tables.All(IsIn);

    private bool IsIn(Type table)
    {
        if (!present.TryGetValue(table, out bool isIn))
        {
            var rowsOf = typeof(ITableRows).GetMethod(nameof(ITableRows.Rows))!.MakeGenericMethod(table);
            present[table] = isIn = rowsOf.Invoke(rows, null) is not null;
        }
        return isIn;
    }
}

/// <summary>Values picked from every row of a table, and what they must name. 0 and the empty text name nothing.</summary>
public sealed class TableColumn<T>(Func<T, object?> pick, string columns)
    where T : IConfig
{
    /// <summary>Picks one value from each row, or several in tuples and lists.</summary>
    public static TableColumn<T> Of(Func<T, object?> pick, [CallerArgumentExpression(nameof(pick))] string source = "") =>
        new(pick, string.Join('/', ColumnNames.ColumnName().Matches(source).Select(name => name.Value).Distinct()));

    /// <summary>Every value names a row of <typeparamref name="TOther"/>.</summary>
    public TableRule AreRowsOf<TOther>()
        where TOther : IConfig =>
        new(typeof(T), [typeof(TOther)], check => Cells(check)
            .Where(cell => !check.Has<TOther>((int)cell.Value))
            .Select(cell => $"{cell.Place}: {cell.Value} is not a row of {typeof(TOther).Name}"));

    /// <summary>The values as they stand, each with the row and column that holds it; a value is given once.</summary>
    public IEnumerable<(string Place, object Value)> Cells(TableCheck check) =>
        check.Rows<T>()
            .SelectMany(row => Flatten(pick(row))
                .Select(value => (Place: $"{typeof(T).Name} row {row.id}, {columns}", Value: value)))
            .DistinctBy(cell => cell.Value);

    private static IEnumerable<object> Flatten(object? value) => value switch
    {
        null or 0 or "" => [],
        ITuple values => Enumerable.Range(0, values.Length).SelectMany(i => Flatten(values[i])),
        IEnumerable values and not string => values.Cast<object?>().SelectMany(Flatten),
        _ => [value],
    };
}

internal static partial class ColumnNames
{
    [GeneratedRegex(@"(?<=\br\.)\w+")]
    internal static partial Regex ColumnName();
}

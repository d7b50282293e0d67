using System.Reflection;

namespace AntColony.Dev.Check;

/// <summary>The tables as the game reads them, without booting it. A table that does not parse counts as empty.</summary>
public static class TableSet
{
    private static readonly Dictionary<Type, IConfig[]> parsed = [];

    /// <summary>The tables for the game's own table rules.</summary>
    public static ITableRows Files { get; } = new FileRows();

    /// <summary>The row class of every table that the game loads.</summary>
    public static IEnumerable<Type> RowTypes => typeof(ConfigData).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(table => table.FieldType.BaseType!.GenericTypeArguments[^1]);

    public static string FileOf(Type rowType) => $"tables/{rowType.Name}.json";

    public static T[] Rows<T>()
        where T : IConfig
    {
        if (!parsed.TryGetValue(typeof(T), out IConfig[]? rows))
        {
            parsed[typeof(T)] = rows = ReadOrEmpty<T>();
        }
        return (T[])rows;
    }

    public static bool Has<T>(int id)
        where T : IConfig => Rows<T>().Any(row => row.id == id);

    private static T[] ReadOrEmpty<T>()
        where T : IConfig
    {
        try
        {
            return TableFile.Parse<T>(ContentFiles.ReadText(FileOf(typeof(T))));
        }
        catch (Exception problem) when (problem is InvalidDataException or ContentException)
        {
            // TableFormRule says why.
            return [];
        }
    }

    private sealed class FileRows : ITableRows
    {
        public T[] Rows<T>()
            where T : IConfig => TableSet.Rows<T>();
    }
}

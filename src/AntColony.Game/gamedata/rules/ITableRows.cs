using System.Reflection;

namespace AntColony.GameConfig;

/// <summary>Where the table rules read rows: the tables that the game has loaded, or the files as they stand.</summary>
public interface ITableRows
{
    /// <summary>The rows of a table in file order; null while the table is not in.</summary>
    T[]? Rows<T>()
        where T : IConfig;
}

/// <summary>The tables that the load steps have delivered so far.</summary>
public sealed class LoadedTables : ITableRows
{
    private static readonly Dictionary<Type, FieldInfo> Fields = typeof(ConfigData)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(table => table.FieldType.BaseType!.GenericTypeArguments[^1]);

    public T[]? Rows<T>()
        where T : IConfig => (Fields[typeof(T)].GetValue(null) as TConfig<T>)?.configDataAdapter;
}

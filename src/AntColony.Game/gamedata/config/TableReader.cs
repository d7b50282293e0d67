namespace AntColony.GameConfig;

/// <summary>A table that loads from its address. <typeparamref name="TSelf"/> is the reader's own class.</summary>
public abstract class TableReader<TSelf, TRow> : TConfig<TRow>
    where TSelf : TableReader<TSelf, TRow>, new()
    where TRow : IConfig
{
    /// <exception cref="InvalidDataException">The text is not this table, or an id occurs twice.</exception>
    public static TSelf Parse(string text)
    {
        var reader = new TSelf();
        reader.InitMap(TableFile.Parse<TRow>(text));
        return reader;
    }
}

namespace AntColony.GameConfig;

/// <summary>A table that loads from its address. <typeparamref name="TSelf"/> is the reader's own class.</summary>
public abstract class TableReader<TSelf, TRow> : TConfig<TRow>
    where TSelf : TableReader<TSelf, TRow>, new()
    where TRow : IConfig
{
    /// <summary>Loads the table and hands over its reader. A bad table goes to <see cref="ConfigData.Failed"/> instead.</summary>
    public static void Init(Action<TSelf> action)
    {
        string address = TableFile.AddressOf(typeof(TRow).Name);
        AdrResManager.LoadAssetAsync<TextFile>(address, file =>
        {
            TSelf? reader = Read(file);
            if (reader is not null)
            {
                action(reader);
            }
            AdrResManager.Release(address);
        });
    }

    /// <exception cref="InvalidDataException">The text is not this table, or an id occurs twice.</exception>
    public static TSelf Parse(string text)
    {
        var reader = new TSelf();
        reader.InitMap(TableFile.Parse<TRow>(text));
        return reader;
    }

    private static TSelf? Read(TextFile? file)
    {
        try
        {
            return Parse(file?.Text ?? throw new InvalidDataException("The file is missing or cannot be read."));
        }
        catch (InvalidDataException problem)
        {
            ConfigData.ReportFailure(typeof(TRow).Name, problem.Message);
            return null;
        }
    }
}

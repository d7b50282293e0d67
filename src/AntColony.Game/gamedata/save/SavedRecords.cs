namespace AntColony.GameData;

/// <summary>Records with an id, read from a list of the save on first use and written back whole.</summary>
/// <param name="entries">Picks the saved list.</param>
/// <param name="idOf">A record's id.</param>
/// <param name="loaded">May correct each record as it is read.</param>
public sealed class SavedRecords<T>(Func<LocalData, List<string>> entries, Func<T, int> idOf, Action<T>? loaded = null)
    where T : class
{
    private List<T> Records => field ??= Load();

    public T? Find(int id) => Records.Find(record => idOf(record) == id);

    /// <summary>Adds a record, which reaches the save with the next <see cref="Store"/>.</summary>
    public T Add(T record)
    {
        Records.Add(record);
        return record;
    }

    /// <summary>Puts the record in place of the one with its id, and writes the save.</summary>
    public void Store(T record)
    {
        var index = Records.FindIndex(other => idOf(other) == idOf(record));
        if (index < 0)
        {
            Records.Add(record);
        }
        else
        {
            Records[index] = record;
        }

        JsonEntries.Write(entries(LocalData.Instance), Records);
        LocalData.Instance.Save();
    }

    private List<T> Load()
    {
        var records = JsonEntries.Read<T>(entries(LocalData.Instance));
        records.ForEach(record => loaded?.Invoke(record));
        return records;
    }
}

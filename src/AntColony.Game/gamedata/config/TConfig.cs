namespace AntColony.GameConfig;

/// <summary>The rows of one table, found by id, by position or by a text key.</summary>
public abstract class TConfig<T>
    where T : IConfig
{
    private readonly Dictionary<int, int> dict = [];
    private readonly Dictionary<string, int> dict2 = [];

    /// <summary>The rows in file order.</summary>
    public T[] configDataAdapter { get; private set; } = [];

    /// <exception cref="InvalidDataException">An id occurs twice.</exception>
    public void InitMap(T[] map)
    {
        configDataAdapter = map;
        dict.Clear();
        dict2.Clear();
        for (int i = 0; i < map.Length; i++)
        {
            if (!dict.TryAdd(map[i].id, i))
            {
                throw new InvalidDataException($"The id {map[i].id} occurs twice.");
            }
        }
        OnMapped();
    }

    public T? GetById(int id, bool showTip = true)
    {
        if (dict.TryGetValue(id, out int index))
        {
            return configDataAdapter[index];
        }
        if (showTip)
        {
            Logger.Error($"{typeof(T).Name} 不存在当前 id:{id}");
        }
        return null;
    }

    public T? GetById(string id) => dict2.TryGetValue(id, out int index) ? configDataAdapter[index] : null;

    public T GetByIndex(int index) => configDataAdapter[index];

    /// <summary>Gives a row a text key. The first row to claim a key keeps it.</summary>
    public void MapByString(string key, int index) => dict2.TryAdd(key, index);

    /// <summary>Runs once the rows are in, for tables that have text keys.</summary>
    protected virtual void OnMapped()
    {
    }
}

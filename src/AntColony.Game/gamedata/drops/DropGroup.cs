namespace AntColony.GameData;

/// <summary>
/// Rolls rewards: a drop row names item groups with their chances, and each group that takes part yields one pick.
/// </summary>
public static class DropGroup
{
    private const int Certain = 100;

    /// <summary>The rolled counts by item id, in the order the items first came up.</summary>
    public static Dictionary<int, int> DropCount(int id)
    {
        var rewards = new Dictionary<int, int>();
        foreach (int[] pair in Entries(nameof(DropGroupCfg), id, ConfigData.dropgroup.GetById(id)?.content, 2))
        {
            if (CRandom(1, Certain) <= pair[1] && Pick(pair[0]) is [int item, > 0 and int count, _])
            {
                rewards[item] = rewards.GetValueOrDefault(item) + count;
            }
        }
        return rewards;
    }

    /// <summary>One weighted pick of an item group as "item+count"; empty when the group has nothing to give.</summary>
    public static string ItemCount(int id) => Pick(id) is [int item, int count, _] ? $"{item}+{count}" : "";

    /// <summary>A random integer with both ends included.</summary>
    public static int CRandom(int min, int max) => ExtendFunc.CRandom(min, max);

    /// <summary>Cuts "1+2+3+4" into entries of so many numbers; null when the text is not of that form.</summary>
    public static int[][]? Split(string content, int size)
    {
        string[] pieces = content.Split('+');
        bool wellFormed = pieces.Length % size == 0 && pieces.All(piece => int.TryParse(piece, out _));
        return wellFormed ? [.. pieces.Select(int.Parse).Chunk(size)] : null;
    }

    private static int[]? Pick(int id)
    {
        int[][] triples = Entries(nameof(ItemGroupCfg), id, ConfigData.itemgroup.GetById(id)?.content, 3);
        if (triples.Length == 0)
        {
            return null;
        }

        int roll = CRandom(1, triples.Sum(triple => triple[2]));
        foreach (int[] triple in triples)
        {
            roll -= triple[2];
            if (roll <= 0)
            {
                return triple;
            }
        }
        return null;
    }

    private static int[][] Entries(string table, int id, string? content, int size)
    {
        int[][]? entries = content is null ? null : Split(content, size);
        if (entries is null)
        {
            Log.Warning($"Row {id} of {table} is missing or malformed, and yields nothing.");
        }
        return entries ?? [];
    }
}

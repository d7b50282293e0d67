namespace AntColony.BattleUI;

/// <summary>The soldiers that are not on a card, in three pools by level. Strong ones come up most often.</summary>
public sealed class SoldierDeck
{
    private const int High = 0;
    private const int Medium = 1;
    private const int Low = 2;

    private static readonly float[] Weights = [0.9f, 0.05f, 0.05f];

    private readonly IReadOnlyList<int>[] grades;
    private readonly List<int>[] pools;

    /// <summary>The lineup's soldiers start on cards, so they are left out of the pools.</summary>
    public SoldierDeck(IReadOnlyList<int> high, IReadOnlyList<int> medium, IReadOnlyList<int> low, IReadOnlyList<int> lineup)
    {
        grades = [[.. high], [.. medium], [.. low]];
        pools = Array.ConvertAll(grades, grade => grade.ToList());
        foreach (var (pool, soldierId) in pools.SelectMany(pool => lineup.Select(soldierId => (pool, soldierId))))
        {
            pool.Remove(soldierId);
        }

        Array.ForEach(pools, Shuffle);
    }

    public int Count => pools.Sum(pool => pool.Count);

    /// <summary>
    /// Takes the first of the high pool, without weighing. The deal never empties it: the high pool holds the three
    /// strongest, and each of them in the lineup also fills a card.
    /// </summary>
    public int DrawStrongest() => Take(High);

    /// <summary>Takes from a pool picked by weight. The best one left has the weight of those that are empty.</summary>
    public int Draw()
    {
        var weights = Weights.Index().Where(pool => pools[pool.Index].Count > 0).ToDictionary();
        weights[weights.Keys.Min()] += Weights.Sum() - weights.Values.Sum();
        ExtendFunc.GetCalculateID(weights, out int picked);
        return Take(picked);
    }

    public void PutBack(int soldierId)
    {
        var pool = pools[grades[High].Contains(soldierId) ? High : grades[Medium].Contains(soldierId) ? Medium : Low];
        if (!pool.Contains(soldierId))
        {
            pool.Add(soldierId);
            Shuffle(pool);
        }
    }

    /// <summary>Sorts by a coin toss for each comparison.</summary>
    private static void Shuffle(List<int> pool) => pool.Sort((_, _) => Rng.Value > 0.5f ? 1 : -1);

    private int Take(int pool)
    {
        int soldierId = pools[pool][0];
        pools[pool].RemoveAt(0);
        return soldierId;
    }
}

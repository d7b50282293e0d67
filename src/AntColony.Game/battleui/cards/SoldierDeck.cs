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

    /// <summary>
    /// Sorts by a coin toss for each comparison. The list's own sort counts on the answers agreeing with each other, and
    /// tosses often do not, so on a pool of more than sixteen it could throw; this one takes every answer as it comes. Each
    /// soldier in turn moves left past those before it while the toss puts it first; two or three are put in order by
    /// swapping each pair that the toss finds the wrong way round. Up to sixteen the same tosses give the order that the
    /// list's own sort gives.
    /// </summary>
    private static void Shuffle(List<int> pool)
    {
        if (pool.Count is 2 or 3)
        {
            SwapIfAfter(pool, 0, 1);
            if (pool.Count == 3)
            {
                SwapIfAfter(pool, 0, 2);
                SwapIfAfter(pool, 1, 2);
            }

            return;
        }

        for (var next = 1; next < pool.Count; next++)
        {
            int soldierId = pool[next];
            var slot = next;
            while (slot > 0 && Compare() < 0)
            {
                pool[slot] = pool[slot - 1];
                slot--;
            }

            pool[slot] = soldierId;
        }
    }

    /// <summary>A comparison is a coin toss: +1 when the random value is above one half, -1 otherwise.</summary>
    private static int Compare() => Rng.Value > 0.5f ? 1 : -1;

    private static void SwapIfAfter(List<int> pool, int first, int second)
    {
        if (Compare() > 0)
        {
            (pool[first], pool[second]) = (pool[second], pool[first]);
        }
    }

    private int Take(int pool)
    {
        int soldierId = pools[pool][0];
        pools[pool].RemoveAt(0);
        return soldierId;
    }
}

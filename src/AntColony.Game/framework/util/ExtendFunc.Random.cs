namespace AntColony.Framework;

// Random ranges and picks.
public static partial class ExtendFunc
{
    /// <summary>An entry of a weighted list.</summary>
    public class RandomObject
    {
        public int Id { get; set; }

        public int Weight { get; set; }
    }

    /// <summary>A whole number from min to max, both included.</summary>
    public static int CRandom(int min, int max)
    {
        if (max >= min)
        {
            return Rng.Range(min, max + 1);
        }

        Log.Error("随机数输入错误！");
        return 1;
    }

    /// <summary>The id of an entry picked by weight, or 0 when there is nothing to pick.</summary>
    public static int GetRandomList<T>(IReadOnlyList<T>? list, int count = 1)
        where T : RandomObject
    {
        if (list is null || count <= 0)
        {
            return 0;
        }

        int roll = CRandom(1, list.Sum(entry => entry.Weight));
        foreach (var entry in list)
        {
            roll -= entry.Weight;
            if (roll <= 0)
            {
                return entry.Id;
            }
        }

        return 0;
    }

    /// <summary>Picks a key by its weight; false only for an empty map.</summary>
    public static bool GetCalculateID(IReadOnlyDictionary<int, float> weights, out int id)
    {
        id = 0;
        if (weights.Count == 0)
        {
            return false;
        }

        float roll = Rng.Range(0f, weights.Values.Sum());
        foreach (var (key, weight) in weights)
        {
            id = key;
            if (roll < weight)
            {
                break;
            }

            roll -= weight;
        }

        return true;
    }

    /// <summary>Clamps an index into an array of the given length.</summary>
    public static int PreventAryOutID(int index, int length) => index < 0 ? 0 : Math.Min(index, length - 1);

    /// <summary>Shuffles the list in place and returns it.</summary>
    public static List<T> NotifyRandomList<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Rng.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }

        return list;
    }

    public static T GetLimitEnumRandom<T>(params T[] excluded) =>
        typeof(T).IsEnum
            ? GetLimitListRandom(Enum.GetValues(typeof(T)).Cast<T>(), excluded)
            : throw new ArgumentException("T must be an enumerated type");

    public static T GetLimitListRandom<T>(IEnumerable<T> candidates, params T[] excluded)
    {
        List<T> rest = [.. candidates];
        Array.ForEach(excluded, value => rest.Remove(value));
        return GetNumsRandom(rest);
    }

    public static T GetNumsRandom<T>(IReadOnlyList<T> candidates) =>
        typeof(T).IsValueType
            ? candidates[Rng.Range(0, candidates.Count)]
            : throw new ArgumentException("T must be an Value type");
}

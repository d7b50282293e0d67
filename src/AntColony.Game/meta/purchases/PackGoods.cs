namespace AntColony.Meta;

/// <summary>One of the goods of a pack: soldiers of an id, or an amount of a currency or item.</summary>
public readonly record struct PackGoods(bool IsAnt, int Id, int Amount)
{
    /// <summary>The soldiers, then the items. A list of ids that starts with 0 is empty.</summary>
    public static IEnumerable<PackGoods> Of(int[] soldiers, IEnumerable<int> counts, int[] kinds, int[] amounts) =>
        Paired(true, soldiers, counts).Concat(Paired(false, kinds, amounts));

    private static IEnumerable<PackGoods> Paired(bool isAnt, int[] ids, IEnumerable<int> amounts) =>
        ids is [0, ..] ? [] : ids.Zip(amounts, (id, amount) => new PackGoods(isAnt, id, amount));
}

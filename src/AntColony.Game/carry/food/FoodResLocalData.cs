namespace AntColony.Carry;

/// <summary>The second save: which food the worker ants are carrying home, and how far they have got.</summary>
public sealed class FoodResLocalData : LocalDataBase<FoodResLocalData>
{
    private static readonly Lazy<FoodResLocalData> mInstance = new();

    /// <summary>The current food's row; 0 before one is chosen.</summary>
    public int pFruitId;

    /// <summary>The pieces already in the cave, in the order they arrived.</summary>
    public List<int> pFruitResIndex = [];

    public static FoodResLocalData Instance => mInstance.Value;

    protected override string UnreadableNotice => SaveNotices.FoodUnreadable;
}

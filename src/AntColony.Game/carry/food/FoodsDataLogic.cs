namespace AntColony.Carry;

/// <summary>Which food is current, and which of its pieces are in the cave already.</summary>
public static class FoodsDataLogic
{
    private static FoodResLocalData mFruitData => FoodResLocalData.Instance;

    private static TransportResCfg[] Foods => ConfigData.transportres.transportres;

    /// <summary>The current food; the first when the record names none that exists.</summary>
    public static int GetFoodId()
    {
        if (ConfigData.transportres.GetById(mFruitData.pFruitId, showTip: false) is null)
        {
            Begin(Foods[0]);
        }

        return mFruitData.pFruitId;
    }

    public static void NextFood() =>
        Begin(Foods[(Math.Max(0, Array.FindIndex(Foods, row => row.id == mFruitData.pFruitId)) + 1) % Foods.Length]);

    public static void ReleaseFruitData()
    {
        mFruitData.pFruitId = 0;
        mFruitData.pFruitResIndex.Clear();
    }

    public static void CheckFoodName(int id)
    {
        if (mFruitData.pFruitId != id)
        {
            ReleaseFruitData();
            mFruitData.pFruitId = id;
            SaveData();
        }
    }

    public static void PushFoodIndex(IEnumerable<int> indexes) => mFruitData.pFruitResIndex.AddRange(indexes);

    public static bool IsEatFood(int index) => mFruitData.pFruitResIndex.Contains(index);

    public static void SaveData() => mFruitData.Save();

    private static void Begin(TransportResCfg food)
    {
        ReleaseFruitData();
        mFruitData.pFruitId = food.id;
        TavrikSdk.SendEvent($"Transport_{food.id}");
    }
}

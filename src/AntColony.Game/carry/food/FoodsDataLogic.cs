namespace AntColony.Carry;

/// <summary>Which food is current, and which of its pieces are in the cave already.</summary>
public static class FoodsDataLogic
{
    // Deliveries or a change of food that the file does not hold yet.
    private static bool mIsChanged;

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
        mIsChanged = true;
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

    /// <summary>Records delivered pieces, which reach the file with the next save of either record.</summary>
    public static void PushFoodIndex(IEnumerable<int> indexes)
    {
        mFruitData.pFruitResIndex.AddRange(indexes);
        mIsChanged = true;
    }

    public static bool IsEatFood(int index) => mFruitData.pFruitResIndex.Contains(index);

    /// <summary>Writes the record; one that cannot be written stays changed, for the next save to try again.</summary>
    public static void SaveData()
    {
        mFruitData.Save();
        mIsChanged = !mFruitData.IsWritten;
    }

    /// <summary>Writes the record when it has changed. The player's save calls it before it writes the coins.</summary>
    public static void SaveChanges()
    {
        if (mIsChanged)
        {
            SaveData();
        }
    }

    /// <summary>The record as the player's save pays for it, which keeps a copy; null before the file has been read.</summary>
    public static string? PaidFor() => mFruitData.IsLoaded ? FieldJson.Write(mFruitData) : null;

    private static void Begin(TransportResCfg food)
    {
        ReleaseFruitData();
        mFruitData.pFruitId = food.id;
        TavrikSdk.SendEvent($"Transport_{food.id}");
    }
}

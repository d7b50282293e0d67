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

    /// <summary>Whether the file has been read; until then the record is no one's progress.</summary>
    public bool IsLoaded { get; private set; }

    // The player's save keeps a copy of the record that it has paid for, which then stands in for an unreadable file.
    protected override string? UnreadableNotice => LocalData.Instance.pPaidFood.Length > 0 ? null : SaveNotices.FoodUnreadable;

    /// <summary>
    /// Reads the file, after the player's save. Where the two disagree, a kill came between their writes, and the copy that
    /// the player's save keeps of the record it has paid for wins: pieces on record whose coins are in no file go back to the
    /// food, and a food that was finished before its reward was saved is back, to be finished and paid once more. An older
    /// save without that copy trusts the file.
    /// </summary>
    public override void Load(string uid = "")
    {
        base.Load(uid);
        IsLoaded = true;
        TakePaidCopy();
    }

    private void TakePaidCopy()
    {
        if (LocalData.Instance.pPaidFood is not { Length: > 0 } paid)
        {
            return;
        }

        try
        {
            var copy = FieldJson.Read<FoodResLocalData>(paid);
            (pFruitId, pFruitResIndex) = (copy.pFruitId, copy.pFruitResIndex);
        }
        catch (InvalidDataException problem)
        {
            Log.Warning($"LocalData.json: {nameof(LocalData.pPaidFood)} cannot be read, so the food record stands. "
                + problem.Message);
        }
    }
}

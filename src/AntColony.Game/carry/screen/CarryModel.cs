/*
 * Holds the ad counts in a list that is read from the save on first use and written back whole by
 * SetShopInfo.
 */
namespace AntColony.Carry;

/// <summary>How many ads the player has watched for each unique worker.</summary>
public sealed class CarryModel : BaseModel<CarryModel>
{
    private List<WorkShopInfo> mListUnique => field ??= JsonEntries.Read<WorkShopInfo>(LocalData.Instance.pListWorkShop);

    /// <summary>
    /// Hands out the list's own entry, so a caller's change shows here at once. An unknown id gets
    /// an entry at zero, which reaches the save only with the next SetShopInfo.
    /// </summary>
    public WorkShopInfo GetShopInfo(int id)
    {
        if (!mListUnique.Exists(info => info.WorkAntId == id))
        {
            mListUnique.Add(new WorkShopInfo { WorkAntId = id });
        }

        return mListUnique.Find(info => info.WorkAntId == id)!;
    }

    public void SetShopInfo(WorkShopInfo info)
    {
        if (mListUnique.FindIndex(each => each.WorkAntId == info.WorkAntId) is var index and >= 0)
        {
            mListUnique[index] = info;
        }

        JsonEntries.Write(LocalData.Instance.pListWorkShop, mListUnique);
        LocalData.Instance.Save();
    }

    public sealed class WorkShopInfo
    {
        public int WorkAntId { get; set; }

        public int WatchAdNums { get; set; }
    }
}

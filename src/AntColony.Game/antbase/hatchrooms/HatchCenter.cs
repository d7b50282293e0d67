namespace AntColony.Hatch;

/// <summary>One hatch record for each soldier type, kept in the save.</summary>
public static class HatchCenter
{
    private static readonly List<HatchInfo> mListInfo = [];

    /// <summary>Reads the saved records. To be called once.</summary>
    public static void InitHatchInfo() => mListInfo.AddRange(JsonEntries.Read<HatchInfo>(LocalData.Instance.pListHatchInfo));

    /// <summary>The record of a type; one that is missing is made, but not saved.</summary>
    public static HatchInfo GetHatchInfo(int type)
    {
        HatchInfo? info = mListInfo.Find(record => record.HatchType == type);
        if (info is null)
        {
            info = new HatchInfo { HatchType = type, HatchNums = [1], HatchPopId = FirstSoldierOf((ESoldierType)type) };
            mListInfo.Add(info);
        }

        return info;
    }

    /// <summary>Replaces the record of a type and saves all records, so that the two lists stay in step.</summary>
    public static void SetHatchInfo(HatchInfo info)
    {
        for (int i = 0; i < mListInfo.Count; i++)
        {
            if (mListInfo[i].HatchType == info.HatchType)
            {
                mListInfo[i] = info;
            }
        }

        JsonEntries.Write(LocalData.Instance.pListHatchInfo, mListInfo);
        LocalData.Instance.Save();
    }

    /// <summary>The rooms give no ants: hatching belongs to <see cref="PureAntManager"/>.</summary>
    public static void GetHatchAnt()
    {
    }

    private static int FirstSoldierOf(ESoldierType type) => type switch
    {
        ESoldierType.FarAnt => 3,
        ESoldierType.CloseAnt => 1,
        ESoldierType.MachineAnt => 6,
        _ => 0,
    };

    /// <summary>The names and their order are the save format.</summary>
    public sealed class HatchInfo
    {
        public int HatchType { get; set; }

        public List<int> HatchNums { get; set; } = [];

        public int HatchPopId { get; set; }
    }
}

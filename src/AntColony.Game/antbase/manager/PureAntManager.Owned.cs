namespace AntColony.AntBase;

// The owned ants in the save, and the ways they are granted.
public sealed partial class PureAntManager : SceneSingleton<PureAntManager>
{
    /// <summary>Changes one saved count, not below 0, and writes the save. It needs neither a land nor the tables.</summary>
    public static void NotifySavePureAntNums(int soldierId, int num, bool isAdd)
    {
        PairEntry.Set(LocalData.Instance.pListPureAnts, soldierId, Math.Max(SavedCount(soldierId) + (isAdd ? num : -num), 0));
        LocalData.Instance.Save();
    }

    public static int SavedCount(int soldierId) => PairEntry.Get(LocalData.Instance.pListPureAnts, soldierId) ?? 0;

    /// <summary>The saved entries that name a soldier, in their order, also those whose count is 0.</summary>
    public static IEnumerable<(SoldierCfg Soldier, int Count)> SavedAnts()
    {
        foreach ((int id, int count) in PairEntry.ReadAll(LocalData.Instance.pListPureAnts))
        {
            if (ConfigData.soldier.GetById(id) is { } soldier)
            {
                yield return (soldier, count);
            }
        }
    }

    public void GetCurAntsInfo(out int totalNum, out int maxLvl)
    {
        totalNum = SavedAnts().Sum(ants => ants.Count);
        maxLvl = SavedAnts().Select(ants => ants.Soldier.lv).DefaultIfEmpty().Max();
    }
}

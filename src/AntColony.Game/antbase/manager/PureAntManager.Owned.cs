namespace AntColony.AntBase;

// The owned ants in the save, and the ways they are granted.
public sealed partial class PureAntManager
{
    /// <summary>Changes one saved count, not below 0, and writes the save. It needs neither a land nor the tables.</summary>
    public static void NotifySavePureAntNums(int soldierId, int num, bool isAdd)
    {
        ChangeCount(soldierId, isAdd ? num : -num);
        LocalData.Instance.Save();
    }

    /// <summary>
    /// Changes one count in the save record, not below 0, without writing the file. The entry is the first whose text
    /// before '|' is the id's decimal text; without one, an entry is appended.
    /// </summary>
    public static void ChangeCount(int soldierId, int change)
    {
        List<string> entries = LocalData.Instance.pListPureAnts;
        PairEntry.SetByText(entries, soldierId, Math.Max(PairEntry.ValueOfText(entries, soldierId) + change, 0));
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
        totalNum = (int)Math.Min(int.MaxValue, SavedAnts().Sum(ants => (long)ants.Count));
        maxLvl = SavedAnts().Select(ants => ants.Soldier.lv).DefaultIfEmpty().Max();
    }

    /// <summary>Grants ants as a reward.</summary>
    public void NotifyGetAntNoView(int soldierId, int num, bool showGetView)
    {
        if (ConfigData.soldier.GetById(soldierId) is not { } soldier)
        {
            return;
        }

        AddOnce(LocalData.Instance.pListSoldierId, soldierId);
        NotifySavePureAntNums(soldierId, num, true);
        for (int i = 0; i < num && IsOnLand; i++)
        {
            Place(soldier, PureBaseRoom.GetAgentTargetPos(), Quaternion.Identity);
        }

        if (showGetView)
        {
            EventManager.Instance.Notify(ListenID.OPEN_GETANT_VIEW, soldierId);
        }
        EventManager.Instance.Notify(ListenID.BATTLE_REFRESH);
    }

    /// <summary>Grants ants at a random wander point, with the screens of the overload below.</summary>
    public void NotifyAddPureAnt(int soldierId, int num, bool showBithView)
    {
        NotifyAddPureAnt(soldierId, PureBaseRoom.GetAgentTargetPos(), Quaternion.Identity, num, showBithView);
        EventManager.Instance.Notify(ListenID.REFRESH_GUIDE);
        EventManager.Instance.Notify(ListenID.BATTLE_REFRESH);
    }

    /// <summary>
    /// Grants ants at a place. A soldier never had before is greeted; any other gets the small reveal if asked.
    /// </summary>
    public void NotifyAddPureAnt(int soldierId, Vector3 pos, Quaternion quta, int num, bool showBithView)
    {
        if (ConfigData.soldier.GetById(soldierId) is not { } soldier)
        {
            return;
        }

        NotifySavePureAntNums(soldierId, num, true);
        for (int i = 0; i < num; i++)
        {
            Place(soldier, pos, quta);
        }

        // A soldier obtained now is written with the next save.
        if (AddOnce(LocalData.Instance.pListSoldierId, soldierId))
        {
            EventManager.Instance.Notify(ListenID.OPEN_GETNEWANT_VIEW, soldierId);
        }
        else if (showBithView)
        {
            RevealMerged(soldierId);
        }
    }

    /// <summary>Adds an id to a saved list that lacks it, and says whether it did.</summary>
    private static bool AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
        {
            return false;
        }
        ids.Add(id);
        return true;
    }
}

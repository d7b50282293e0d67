namespace AntColony.AntBase;

/// <summary>Every soldier's fight values, and each soldier type's training level with the values shown for it.</summary>
public static class SoldierAtbManager
{
    private static readonly Dictionary<int, int> mDicTrainLvl = [];
    private static readonly Dictionary<int, SoldierAtb> mDicSoldier = [];
    private static readonly List<TypeTrain> mListType = [];

    /// <summary>Builds the registry, once the boot tables and the save are in.</summary>
    public static void InitSoldier()
    {
        mDicTrainLvl.Clear();
        foreach (SoldierTypeCfg type in ConfigData.soldiertype.soldiertype)
        {
            mDicTrainLvl[type.id] = GetTrainDataLvl(type.id);
        }

        mDicSoldier.Clear();
        foreach (SoldierCfg soldier in ConfigData.soldier.soldier)
        {
            mDicSoldier[soldier.id] = new SoldierAtb(soldier.id);
        }
        CaculateTrainEachVal();
    }

    public static SoldierAtb? GetSoldierAtb(int soldierId) => mDicSoldier.GetValueOrDefault(soldierId);

    public static int GetTrainLvl(int soldierType) => mDicTrainLvl.GetValueOrDefault(soldierType, 1);

    public static int GetMaxTrainLvl() => ConfigData.soldiertypeupgrade.soldiertypeupgrade[^1].id;

    /// <summary>
    /// Sets a level here and in the save record, but does not write the file. The type's entry is the first whose text
    /// before '|' is the type's number as the game writes it; without one, an entry is added.
    /// </summary>
    public static void SetTrainLvl(int soldierType, int lvl)
    {
        if (mDicTrainLvl.ContainsKey(soldierType))
        {
            mDicTrainLvl[soldierType] = lvl;
        }

        PairEntry.SetByText(LocalData.Instance.pListAntTrain, soldierType, lvl);
    }

    /// <summary>A type that cannot be trained answers with the values of the first one that can.</summary>
    public static TrainBaseVal GetTrainBaseVal(int type, int trainLvl) =>
        (mListType.Find(train => train.pSoldierType == type) ?? mListType[0]).pDicTrainBaseVal[trainLvl];

    private static int GetTrainDataLvl(int type) => PairEntry.Get(LocalData.Instance.pListAntTrain, type) ?? 1;

    private static void CaculateTrainEachVal()
    {
        mListType.Clear();
        foreach (SoldierTypeCfg type in ConfigData.soldiertype.soldiertype.Where(type => type.id != (int)ESoldierType.BaseAnt))
        {
            var byLevel = new Dictionary<int, TrainBaseVal>();
            TrainBaseVal? last = null;
            foreach (int level in ConfigData.soldiertypeupgrade.soldiertypeupgrade.Select(step => step.id))
            {
                byLevel[level] = last = last is null
                    ? new TrainBaseVal(type.hp, type.ap, type.dp)
                    : new TrainBaseVal(
                        last.pTrainHp + Gain(type.hp, type.hpGrow, level),
                        last.pTrainAp + Gain(type.ap, type.apGrow, level),
                        last.pTrainDp + Gain(type.dp, type.dpGrow, level));
            }
            mListType.Add(new TypeTrain(type.id, byLevel));
        }
    }

    private static float Gain(int stat, int grow, int level)
    {
        float factor = grow * 0.0001f;
        return factor * (factor * stat) * level;
    }

    /// <summary>What the training screens show for one type at one level.</summary>
    public sealed record TrainBaseVal(float pTrainHp, float pTrainAp, float pTrainDp);

    private sealed record TypeTrain(int pSoldierType, Dictionary<int, TrainBaseVal> pDicTrainBaseVal);
}

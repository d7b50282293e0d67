namespace AntColony.AntBase;

/// <summary>The hatch room's rules: its level, the price of a hatch, and which soldier a hatch or a merge gives.</summary>
public static partial class PureBaseRoom
{
    /// <summary>This many hatches give level 1, so that the tutorial has a pair to merge.</summary>
    private const int GuidedHatches = 2;

    private const int BonusLevels = 2;
    private const float PlainWeight = 0.8f;
    private const float BonusWeight = 0.2f;
    private const int HighLevelRange = 4;

    private static FuseCfg? mCfg;
    private static bool mIsInitInfo;

    /// <summary>The room level, which rises with the number of hatches.</summary>
    public static int mRoomLvl { get; private set; }

    public static int mSoldierMaxLvl { get; private set; }

    public static int pRoomLvl => mRoomLvl;

    public static int GetMaxlvl() => mSoldierMaxLvl;

    public static void InitBaseRoomInfo()
    {
        if (!mIsInitInfo)
        {
            mIsInitInfo = true;
            InitBaseRoomLvl();
            mSoldierMaxLvl = ConfigData.soldier.soldier[^1].lv;
        }
    }

    public static void InitBaseRoomLvl()
    {
        mRoomLvl = CaculateLvl();
        mCfg = ConfigData.fuse.GetById(mRoomLvl);
    }

    public static int CaculateLvl()
    {
        FuseCfg[] rows = ConfigData.fuse.fuse;
        return (Array.Find(rows, row => row.PureCount > LocalData.Instance.pPureCount) ?? rows.LastOrDefault())?.id ?? 1;
    }

    public static void SetBaseRoomLvl()
    {
        int level = CaculateLvl();
        if (ConfigData.fuse.GetById(level) is { } row)
        {
            (mRoomLvl, mCfg) = (level, row);
        }
        EventManager.Instance.Notify(ListenID.REFRESH_EGG_PAY_COST);
    }

    public static ulong GetPayCost(out int costType)
    {
        costType = (int)(mCfg is null or { coin: > 0 } ? ESourceType.Coin : ESourceType.Energy);
        if (mCfg is null)
        {
            Log.Error("FuseCfg is null");
            return 0;
        }

        // By way of single precision, which is exact up to 2^24.
        return (ulong)(float)(mCfg.coin > 0 ? mCfg.coin : mCfg.energy);
    }

    /// <summary>PAYS for one hatch, or opens the shortage tip, and says whether it paid.</summary>
    public static bool IsCanPay()
    {
        ulong price = GetPayCost(out int costType);
        return mCfg is not null && LocalData.Instance.IsSourceEnough((ESourceType)costType, price, isShowTip: true);
    }

    /// <summary>Rolls a hatch: the soldier's id, or 0 when no soldier has the rolled level.</summary>
    public static int GetBirthAntId(out bool isHigh)
    {
        int level = RollLevel();
        isHigh = level > mRoomLvl;
        return SoldierRows.OfLevel(Math.Min(level, mSoldierMaxLvl))?.id ?? 0;
    }

    /// <summary>The soldier levels that exist from this one to a few above it.</summary>
    public static List<int> HasHightLvlAnt(int curLvl) =>
        [.. ConfigData.soldier.soldier.Select(row => row.lv).Where(level => level >= curLvl && level <= curLvl + HighLevelRange)];

    /// <summary>The soldier that two ants of a level become.</summary>
    public static int GetMergeSoldierId(int curLvl)
    {
        if (LocalData.Instance.pGuideMergeCount <= 1)
        {
            LocalData.Instance.pGuideMergeCount++;
            LocalData.Instance.Save();
        }
        return SoldierRows.OfLevel(Math.Min(curLvl + 1, mSoldierMaxLvl)) is { id: not 0 } soldier
            ? soldier.id
            : ConfigData.soldier.soldier[^1].id;
    }

    /// <summary>The highest level among the ants the player has now; 1 without any.</summary>
    public static int GetCurMaxPureSoldierLvl() =>
        PureAntManager.SavedAnts().Where(ants => ants.Count > 0).Select(ants => ants.Soldier.lv).DefaultIfEmpty(1).Max();

    /// <summary>The lineup: soldier ids by slot, 0 for an emptied slot. Of two entries of a slot, the later holds.</summary>
    public static Dictionary<int, int> GetStageAnt()
    {
        Dictionary<int, int> lineup = [];
        foreach ((int slot, int soldierId) in PairEntry.ReadAll(LocalData.Instance.pListRoomStage))
        {
            lineup[slot] = soldierId;
        }
        return lineup;
    }

    /// <summary>
    /// Sets a lineup slot, found by its text, and saves. The id -1 removes the slot's entry, or is entered in an empty list.
    /// </summary>
    public static void SetStageAnt(string stageId, int antId)
    {
        List<string> lineup = LocalData.Instance.pListRoomStage;
        string entry = $"{stageId}|{antId}";
        int at = PairEntry.IndexOfText(lineup, stageId);
        if (at < 0 && (antId != -1 || lineup.Count == 0))
        {
            lineup.Add(entry);
        }
        else if (at >= 0 && antId == -1)
        {
            lineup.RemoveAt(at);
        }
        else if (at >= 0)
        {
            lineup[at] = entry;
        }
        LocalData.Instance.Save();
    }

    private static int RollLevel()
    {
        // Counted here, but saved with the booking: a save in between would hold the payment without the ant.
        if (LocalData.Instance.pPureEggStep < GuidedHatches)
        {
            LocalData.Instance.pPureEggStep++;
            return 1;
        }

        var weights = new Dictionary<int, float> { [mRoomLvl] = PlainWeight };
        if (HasHightLvlAnt(mRoomLvl).Contains(mRoomLvl + BonusLevels))
        {
            weights[mRoomLvl + BonusLevels] = BonusWeight;
        }
        ExtendFunc.GetCalculateID(weights, out int level);
        return level;
    }
}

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

    /// <summary>How far the hatches have gone from this room level toward the next, 0 to 1.</summary>
    public static float LevelProgress
    {
        get
        {
            int start = ConfigData.fuse.GetById(mRoomLvl - 1, showTip: false)?.PureCount ?? 0;
            int span = (mCfg?.PureCount ?? 0) - start;
            return span > 0 ? Math.Clamp((float)(LocalData.Instance.pPureCount - start) / span, 0, 1) : 1;
        }
    }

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
        InitBaseRoomLvl();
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
        return ulong.CreateSaturating(mCfg.coin > 0 ? mCfg.coin : mCfg.energy);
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
        // Saved with the merged ant, like the count of guided hatches.
        if (LocalData.Instance.pGuideMergeCount <= 1)
        {
            LocalData.Instance.pGuideMergeCount++;
        }
        return SoldierRows.OfLevel(Math.Min(curLvl + 1, mSoldierMaxLvl)) is { id: not 0 } soldier
            ? soldier.id
            : ConfigData.soldier.soldier[^1].id;
    }

    /// <summary>The highest level among the ants the player has now; 1 without any.</summary>
    public static int GetCurMaxPureSoldierLvl() =>
        PureAntManager.SavedAnts().Where(ants => ants.Count > 0).Select(ants => ants.Soldier.lv).DefaultIfEmpty(1).Max();

    /// <summary>The lineup: soldier ids by slot, with 0 for an emptied slot.</summary>
    public static Dictionary<int, int> GetStageAnt() => PairEntry.ReadAll(LocalData.Instance.pListRoomStage)
        .DistinctBy(slot => slot.Key).ToDictionary(slot => slot.Key, slot => slot.Value);

    /// <summary>Sets a lineup slot and saves. The id -1 removes the slot's entry.</summary>
    public static void SetStageAnt(string stageId, int antId)
    {
        List<string> lineup = LocalData.Instance.pListRoomStage;
        int slot = int.Parse(stageId);
        if (antId != -1 || lineup.Count == 0)
        {
            PairEntry.Set(lineup, slot, antId);
        }
        else if (PairEntry.IndexOf(lineup, slot) is >= 0 and int at)
        {
            lineup.RemoveAt(at);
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

/*
 * Keeps the VIP level in memory and derives it from the saved total of spent diamonds. The
 * constructor works it out from the table, and RefreshVip then raises it as spending is reported.
 * CommonSourceSave pays out the daily reward and writes the claim dates that IsFreeOpen and
 * IsAdOpen read.
 */
namespace AntColony.Meta;

/// <summary>The VIP level, which grows with the diamonds ever spent, and its daily reward.</summary>
public sealed class VipModel : BaseModel<VipModel>
{
    /// <summary>A row's count is what reaches the next level.</summary>
    public VipModel() =>
        mLvl = Math.Min(ConfigData.vip.vip.LastOrDefault(row => row.Count <= Spent)?.Lvl + 1 ?? 0, MaxLvl);

    /// <summary>
    /// With counts 10, 50 and 200 for levels 0 to 2, a total of 60 last passes level 1, so the
    /// level is 2. It stays 0 until a VipModel has been constructed.
    /// </summary>
    public static int mLvl { get; private set; }

    /// <summary>
    /// Relies on the highest level being the table's last row.
    /// </summary>
    public static int MaxLvl => ConfigData.vip.vip[^1].Lvl;

    /// <summary>
    /// Text that does not parse counts as 0.
    /// </summary>
    public static BigInteger Spent => BigInteger.TryParse(LocalData.Instance.pCostEnergy, out var spent) ? spent : 0;

    public static bool IsFreeOpen => ExtendFunc.IsUpdateDate(LocalData.Instance.pVipGetDate);

    public static bool IsAdOpen => ExtendFunc.IsUpdateDate(LocalData.Instance.pVipDoubleGetDate);

    /// <summary>Runs after every spend of diamonds. The level rises by one at most.</summary>
    public static void RefreshVip()
    {
        // A level without a row compares as false and raises nothing.
        if (Spent >= ConfigData.vip.GetById(mLvl)?.Count)
        {
            if (mLvl < MaxLvl)
            {
                RaiseLevel();
            }

            LocalData.Instance.Save();
        }

        EventManager.Instance.Notify(ListenID.REFRESH_VIP_VALUE);
    }

    /// <summary>Grants a level's daily reward. An ad doubles it only when it is the day's first claim.</summary>
    public static void CommonSourceSave(VipCfg row, bool byAd)
    {
        var save = LocalData.Instance;
        save.CorrectClaimDates();
        // Must be worked out before pVipGetDate is written below, because IsFreeOpen reads that
        // date.
        var factor = byAd && IsFreeOpen ? 2 : 1;
        var amounts = Array.ConvertAll(row.ItemNum, amount => amount * factor);
        save.Add(row.Item, amounts, needRefreshSource: false);
        save.pVipGetDate = LocalData.NowText;
        // For an amount of 10, an ad first pays 20 and closes both claims; a free claim first pays
        // 10 and leaves the ad to pay another 10.
        save.pVipDoubleGetDate = byAd ? save.pVipGetDate : save.pVipDoubleGetDate;
        save.Save();
        // Sets one bit per item id modulo 32: ids 1 and 3 give 2 | 8 = 10.
        var mask = row.Item.Aggregate(0, (bits, item) => bits | (1 << (item % 32)));
        GetQueueLogic.Init();
        GetQueueLogic.PushGetProp(row.Item, amounts);
        GetQueueLogic.Push(nameof(SourceFlyView), () => EventManager.Instance.Notify(ListenID.OPEN_SOURCEFLY_VIEW, mask));
        GetQueueLogic.PopNext();
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_Vip);
        Toast.Show("Vip奖励领取");
    }

    public static void CountAd(object[] data)
    {
        // The code may arrive boxed as the enum or as an int, and a boxed value matches only its
        // own type, so both are tested.
        if (data is [TavrikSDKVideoCode.COMPLETE or (int)TavrikSDKVideoCode.COMPLETE, ..])
        {
            LocalData.Instance.pADWactchCount++;
            LocalData.Instance.Save();
        }
    }

    private static void RaiseLevel()
    {
        mLvl++;
        TavrikSdk.SendEvent($"Vip_{mLvl}_message");
        (LocalData.Instance.pVipGetDate, LocalData.Instance.pVipDoubleGetDate) = ("", "");
        if (UIManager.Instance.FindView("ReadyView") is { pIsShow: true }
            && EventManager.Instance.CallIfProvided(CallID.GET_VIP_AWARD_STATICTIP) is true)
        {
            EventManager.Instance.Notify(ListenID.VIP_AWARD_STATIC);
        }

        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_Vip);
    }
}

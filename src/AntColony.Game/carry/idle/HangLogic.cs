namespace AntColony.Carry;

/// <summary>Counts idle time, and works out what its whole minutes earn. Nothing drives the count, and it is not saved.</summary>
public sealed class HangLogic : PlainSingleton<HangLogic>
{
    public const int SecondsPerMinute = 60;

    private int mCurTotal;
    private float mTimer;

    public int MaxSecond { get; set; } = 60 * SecondsPerMinute;

    public int OffLineSeconds { get; set; }

    public static bool IsCanOpen() => GameChapterLogic.Instance.HasReached(GlobalId.IdleRewardLevel);

    public int GetOnLineTime() => mCurTotal;

    public int GetOffLineTime() => OffLineSeconds;

    public int GetTotalTime() => Math.Min(GetOnLineTime() + GetOffLineTime(), MaxSecond);

    /// <summary>What has been earned, by item. Minutes away earn only a share.</summary>
    public OrderedDictionary<int, int> GetHangSource()
    {
        Logger.Log($"累计在线时间 {GetOnLineTime()} 离线时间 {GetOffLineTime()} ");
        HangAwardCfg rates = ConfigData.hangaward.hangaward.FirstOrDefault() ?? new HangAwardCfg();
        OrderedDictionary<int, int> earned = [];
        foreach ((int item, int rate) in rates.rewItem.Zip(rates.ItemNum))
        {
            earned[item] = GetOnLineTime() / SecondsPerMinute * rate;
            if (GetOffLineTime() > 0)
            {
                earned[item] += (int)(rates.offlineRew * (GetOffLineTime() / SecondsPerMinute * rate));
            }
        }

        return earned;
    }

    /// <param name="deltaTime">The unscaled frame time.</param>
    public void OnUpdate(float deltaTime)
    {
        if ((mTimer += deltaTime) >= 1)
        {
            mTimer = 0;
            mCurTotal += mCurTotal < MaxSecond ? 1 : 0;
        }
    }
}

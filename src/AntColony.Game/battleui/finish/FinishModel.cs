namespace AntColony.BattleUI;

/// <summary>
/// The latest win: the level won and its reward. A win is paid and written to the save before any screen tells of it, so
/// that a game killed at the win screen keeps it; the win screen only shows it.
/// </summary>
public sealed class FinishModel : BaseModel<FinishModel>
{
    // Paid, and not yet shown by the win screen.
    private bool mIsUnshown;

    // A welfare win pays what its counters hold. Balls that were still on their way then are counted as they arrive, and
    // paid as they are counted, until the battle is left.
    private bool mPaysCollected;

    /// <summary>Raised when balls that arrived after the win have added to its rewards.</summary>
    public event Action? RewardsGrew;

    /// <summary>The level that the latest win passed.</summary>
    public int LevelWon { get; private set; }

    /// <summary>Amounts by item kind.</summary>
    public Dictionary<int, int> Rewards { get; private set; } = [];

    /// <summary>Moves progress on past the current level, pays its reward and counts the win, then saves, once.</summary>
    public void Win()
    {
        LevelWon = CurrentLevel.Id;
        var level = ConfigData.barrier.GetById(LevelWon);
        GameChapterLogic.Instance.NotifyNextSection();
        mPaysCollected = level is not null && BattleManager.BattleProperty.GameMode == GameMode.Welfare;
        Rewards = level is null ? []
            : mPaysCollected ? Collected()
            : DropGroup.DropCount(level.id);
        Grant(times: 1, refreshBars: true);
        if (level is not null)
        {
            RatingCounter.CountWin(LevelWon);
        }

        mIsUnshown = true;
        LocalData.Instance.Save();
    }

    /// <summary>
    /// Hands the win screen the win that it shows: the one that the battle has just paid, or else one paid now, as when the
    /// screen is opened by itself.
    /// </summary>
    public void TakeForShowing()
    {
        if (!mIsUnshown)
        {
            Win();
        }

        mIsUnshown = false;
    }

    /// <summary>Adds the rewards to the save record, without writing it.</summary>
    public void Grant(int times, bool refreshBars) => Pay(Rewards, times, refreshBars);

    /// <summary>Pays what the welfare counters have counted since their win was paid, and saves.</summary>
    public void PayCollected()
    {
        if (!mPaysCollected)
        {
            return;
        }

        var collected = Collected();
        var more = collected.Select(entry => (entry.Key, Amount: entry.Value - Rewards.GetValueOrDefault(entry.Key)))
            .Where(entry => entry.Amount > 0).ToDictionary(entry => entry.Key, entry => entry.Amount);
        if (more.Count == 0)
        {
            return;
        }

        Rewards = collected;
        Pay(more, times: 1, refreshBars: true);
        LocalData.Instance.Save();
        RewardsGrew?.Invoke();
    }

    /// <summary>The battle of the latest win has been left: nothing more is counted for it.</summary>
    public void Leave() => mPaysCollected = false;

    private static void Pay(Dictionary<int, int> rewards, int times, bool refreshBars)
    {
        foreach (var (kind, amount) in rewards)
        {
            LocalData.Instance.SetProperty((ESourceType)kind, amount * times, true, refreshBars);
            if ((ESourceType)kind is ESourceType.Coin or ESourceType.Energy)
            {
                TavrikSdk.SendEvent(
                    kind == (int)ESourceType.Coin ? "get_coin_battle" : "get_gold_battle", $"{{\"value\":{amount}}}");
            }
        }
    }

    private static Dictionary<int, int> Collected()
    {
        (ESourceType Kind, float Total)[] totals =
            [(ESourceType.Coin, UIBattleSourceCollect.COIN_NUM), (ESourceType.Energy, UIBattleSourceCollect.ENERGY_NUM)];
        return totals.Where(entry => entry.Total > 0)
            .ToDictionary(entry => (int)entry.Kind, entry => (int)MathF.Ceiling(entry.Total));
    }
}

namespace AntColony.BattleUI;

/// <summary>The reward of the latest win. It is owed from the moment that progress moves on, and paid once.</summary>
public sealed class FinishModel : BaseModel<FinishModel>
{
    private BarrierCfg? mUnpaidLevel;

    /// <summary>Amounts by item kind; empty until they have been granted.</summary>
    public Dictionary<int, int> Rewards { get; private set; } = [];

    public void Owe(BarrierCfg? levelWon) => (mUnpaidLevel, Rewards) = (levelWon, []);

    /// <summary>
    /// Pays what is owed, if anything. Also called before the game is left, when the win screen has not got that far.
    /// </summary>
    public void GrantPending()
    {
        if (mUnpaidLevel is not { } level)
        {
            return;
        }

        mUnpaidLevel = null;
        Rewards = BattleManager.BattleProperty.GameMode == GameMode.Welfare ? Collected() : DropGroup.DropCount(level.id);
        Grant(times: 1, refreshBars: true);
    }

    /// <summary>Adds the rewards to the save record, without writing it.</summary>
    public void Grant(int times, bool refreshBars)
    {
        foreach (var (kind, amount) in Rewards)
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

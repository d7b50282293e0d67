namespace AntColony.BattleUI;

/// <summary>The timed attack and power-recovery boosters.</summary>
public sealed class BattleBufferLogic : PlainSingleton<BattleBufferLogic>
{
    public void InitBuffer()
    {
    }
}

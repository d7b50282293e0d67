namespace AntColony.BattleUI;

/// <summary>The timed attack and power-recovery boosters.</summary>
public sealed class BattleBufferLogic : PlainSingleton<BattleBufferLogic>
{
    public const int AD_ATKBUF_ID = 999;

    public void InitBuffer()
    {
    }

    /// <summary>Whether the attack booster is running, and when it ends.</summary>
    public bool GetAtkBuf(out DateTime end)
    {
        end = TimeManager.Instance.mNowDate;
        return false;
    }
}

/*
 * Keeps the battle's countdown and power pool within their limits and notifies listeners when a
 * method moves either one. InitTime and InitCost set the starting values silently, so their caller
 * must announce them if a screen has to follow.
 */
namespace AntColony.Battle;

/// <summary>The battle-wide record that units and screens read: mode, status, clock and power.</summary>
public sealed class BattleProperty
{
    /// <summary>The battle clock runs at half the frame time; units and cool-downs do not.</summary>
    public const float ClockRate = 0.5f;

    public float TotalTime { get; set; }

    /// <summary>
    /// The positive start keeps BattleRoundManager.Update from seeing an expired clock before
    /// InitTime has run.
    /// </summary>
    public float LeftTime { get; set; } = 999;

    public int actorTotalCost { get; set; } = ConstDefine.BattleTotalActorCost;

    public int PowerLeft { get; set; } = ConstDefine.BattleTotalActorCost;

    public BattleStatus status { get; set; }

    /// <summary>Freezes the battle clock.</summary>
    public bool LockTiemr { get; set; }

    public GameMode GameMode { get; set; }

    public void UpdateCost(int diffCost, bool add)
    {
        // With a cap of 30, 28 + 5 gives 30 and 3 - 5 gives 0, so an overspend is absorbed here
        // and not refused.
        PowerLeft = Math.Clamp(PowerLeft + diffCost, 0, actorTotalCost);
        EventManager.Instance.Notify(ListenID.BATTLE_COST_POINT_UPDATE, actorTotalCost, PowerLeft, add);
    }

    public void Update(float dt) => UpdateElapsedTime(dt * ClockRate);

    public void UpdateElapsedTime(float diffTime)
    {
        if (!LockTiemr)
        {
            LeftTime = Math.Max(0, LeftTime - diffTime);
            AnnounceTime();
        }
    }

    public void AddGameTime(float addTime)
    {
        // TotalTime is the ceiling, so InitTime must have set it first. LockTiemr does not hold
        // back added time.
        LeftTime = Math.Min(LeftTime + addTime, TotalTime);
        AnnounceTime();
    }

    public void AnnounceTime() => EventManager.Instance.Notify(ListenID.BATTLE_TIME_UPDATE, LeftTime);

    public void InitTime(float time)
    {
        TotalTime = LeftTime = time;
        LockTiemr = false;
    }

    public void InitCost(int cost) => actorTotalCost = PowerLeft = cost;

    public void TotalRecBufRefresh(int cost)
    {
        actorTotalCost = cost;
        // Adding 30 and clamping to the new cap fills any pool of up to 30; with a cap of 40, 5
        // left becomes 35.
        UpdateCost(ConstDefine.BattleTotalActorCost, true);
    }

    public bool IsAntCanAtk() => GameMode != GameMode.DefMode || BattleManager.DefModeLogic?.pAntCanAtk == true;
}

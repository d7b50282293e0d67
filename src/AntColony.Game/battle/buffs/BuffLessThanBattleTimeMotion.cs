namespace AntColony.Battle;

/// <summary>Fires once, when the battle clock is low enough and its chance comes up.</summary>
public sealed class BuffLessThanBattleTimeMotion(Buff buff) : BuffMotion(buff)
{
    protected override void ChangeListener(bool enable)
    {
        base.ChangeListener(enable);
        EventManager.Instance.ChangeListener(enable, ListenID.BATTLE_TIME_UPDATE, OnBattleTimeUpdate);
    }

    private void OnBattleTimeUpdate(object[] args)
    {
        if (!_hasTrigger && Ratio.Seconds(_buff.TriggerValue(1)) >= (float)args[0] && Ratio.Happens(_buff.TriggerValue(2)))
        {
            DoTriggerBuff();
        }
    }
}

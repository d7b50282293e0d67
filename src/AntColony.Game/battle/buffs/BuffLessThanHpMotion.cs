namespace AntColony.Battle;

/// <summary>Fires once, when its unit's hit points are low enough and its chance comes up.</summary>
public sealed class BuffLessThanHpMotion(Buff buff) : BuffMotion(buff)
{
    protected override void ChangeListener(bool enable)
    {
        base.ChangeListener(enable);
        Listen(enable, ListenID.BATTLE_ACTOR_HP_CHANGED, OnActorHpChanged);
    }

    private void OnActorHpChanged(object[] args)
    {
        var stats = _buff.target.Property;
        bool isLow = (float)stats.currentHealth / stats.totalHealth <= Ratio.Of(_buff.TriggerValue(1));
        if (!_hasTrigger && isLow && Ratio.Happens(_buff.TriggerValue(2)))
        {
            Logger.Warning("OnActorHpChanged " + _buff.target.entityID);
            DoTriggerBuff();
        }
    }
}

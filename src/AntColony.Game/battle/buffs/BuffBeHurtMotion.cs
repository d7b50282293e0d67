namespace AntColony.Battle;

/// <summary>May fire whenever its unit's hit points change, and arms the hurt-down buffs when it does.</summary>
public sealed class BuffBeHurtMotion(Buff buff) : BuffMotion(buff)
{
    protected override void ChangeListener(bool enable)
    {
        base.ChangeListener(enable);
        Listen(enable, ListenID.BATTLE_ACTOR_BE_HURT, OnActorBeHurt);
    }

    private void OnActorBeHurt(object[] args)
    {
        if (Ratio.Happens(_buff.TriggerValue(1)))
        {
            Buff.ArmHurtDown(true);
            DoTriggerBuff();
        }
    }
}

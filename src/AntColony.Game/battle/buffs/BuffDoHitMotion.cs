/*
 * Rolls trigger value 1 as a chance at each BATTLE_ACTOR_DO_HIT of the buff's unit, so one buff
 * can fire many times in its life.
 */
namespace AntColony.Battle;

/// <summary>May fire whenever its unit starts an attack.</summary>
public sealed class BuffDoHitMotion(Buff buff) : BuffMotion(buff)
{
    protected override void ChangeListener(bool enable)
    {
        base.ChangeListener(enable);
        Listen(enable, ListenID.BATTLE_ACTOR_DO_HIT, OnActorDoHit);
    }

    private void OnActorDoHit(object[] args)
    {
        if (Ratio.Happens(_buff.TriggerValue(1)))
        {
            DoTriggerBuff();
        }
    }
}

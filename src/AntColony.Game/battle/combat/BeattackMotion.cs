/*
 * Applies a single hit to a unit in OnEnter, by one of two paths. A battle skill takes its fixed
 * attack value from the shared property, while a unit's skill has BattleLogic compute the damage
 * and adds crit, knock-back and buffs. With neither set, nothing happens.
 */
namespace AntColony.Battle;

/// <summary>One hit on one unit, all of it dealt on entry.</summary>
public sealed class BeattackMotion(MotionProperty property, ActorBase target) : Motion(property)
{
    private const int BoostedFactor = 2;

    public override void OnEnter()
    {
        if (property.TargetBattleSkill)
        {
            HitByBattleSkill();
        }
        else if (property.skill is { } skill)
        {
            HitBySkill(skill);
        }
    }

    private void HitByBattleSkill()
    {
        // A missing manager or group yields null, and the comparison with true turns that into no
        // boost.
        bool isBoosted = BattleManager.PlayerManager?.DicGlobalAidBuf.GetValueOrDefault(AidGroup.AllPlayers)
            ?.Contains(BattleBufferLogic.AD_ATKBUF_ID) == true;
        // SetHP takes a signed change, so damage is negated: an attack value of 150 gives -150, or
        // -300 when boosted.
        target.SetHP(-(long)property.AtkVal * (isBoosted ? BoostedFactor : 1));
        if (UIBVSkill.BattleHitShake)
        {
            // Clearing the shared flag lets only the first hit after it was set shake the camera.
            UIBVSkill.BattleHitShake = false;
            EventManager.Instance.Notify(ListenID.BATTTLE_CAMERA_SHAKE, UIBVSkill.BattleShakeTime);
        }

        if (ConfigData.bullet.GetById(property.BattleSkillBulletId) is { } bullet)
        {
            BattleLogic.RollBuffs(target, bullet.buffGroup3, bullet.buffProbability3);
        }
    }

    private void HitBySkill(Skill skill)
    {
        var (sender, row) = (skill.sender, skill.Config);
        // Call this once per hit, because it also changes the sender's health through life steal
        // and returned damage.
        long damage = BattleLogic.GetDamage(sender, target, skill, out bool isCrit);
        target.BeAttack(sender);
        target.SetHP(-damage);
        if (isCrit && row.critEffect != "")
        {
            target.BeCirt();
            ShowCrit(row.critEffect);
        }

        // The second test is needed because a draw of 0 would otherwise knock back for a row whose
        // beatBack is 0.
        if (Rng.Range(0, 100) <= row.beatBack && row.beatBack != 0)
        {
            target.HitBack();
        }

        BattleLogic.RollBuffs(sender, row.buffGroup2, row.buffProbability2);
        BattleLogic.RollBuffs(target, row.buffGroup3, row.buffProbability3);
    }

    private void ShowCrit(string effect)
    {
        if (BattleManager.BattleCameraManager?.pBattleCamera is { } camera)
        {
            UIShootTxtManager.Instance.NotifyEft(effect, camera.WorldToScreen(target.Position));
        }
    }
}

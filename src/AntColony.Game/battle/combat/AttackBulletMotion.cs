namespace AntColony.Battle;

/// <summary>Opens a ranged skill: holds its bullets back until the attack frame.</summary>
public sealed class AttackBulletMotion(MotionProperty property, Skill skill) : AttackMotion(property, skill)
{
    public override void OnEnter()
    {
        AwaitAttackFrame();
        StartAttackEffect();
    }

    public override MotionStatus OnUpdate(float dt) => HasLanded ? MotionStatus.SUCCESS : MotionStatus.RUNNING;
}

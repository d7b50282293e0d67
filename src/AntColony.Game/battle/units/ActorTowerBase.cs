namespace AntColony.Battle;

/// <summary>The tower of a defence level: it has no skills and takes no buffs, and its fall loses the battle.</summary>
public sealed class ActorTowerBase : ActorBase
{
    public override void InitActor(int id, ActorGroup group)
    {
        InitActorProperty(id, group);
        SetupAttackAndBulletPoints();
        SetupAnimator();
        StartStates(new AppearState(), new StandState(), new TowerBeHit(), new DieState());
        SetupBody();
    }

    public override void InitActorProperty(int id, ActorGroup group)
    {
        Property = new ActorProperty { id = id, group = group };
        if (group == ActorGroup.TOWER)
        {
            var row = ConfigData.tower.Require(id);
            var level = CurrentLevel.Strength;
            Property.SetBase(Ratio.Share(level.hp, row.hp), 0, Ratio.Share(level.dp, row.dp), 0);
        }
    }

    public override void HitBack() => ChangeState<TowerBeHit>();
}

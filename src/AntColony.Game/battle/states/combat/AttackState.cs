namespace AntColony.Battle;

/// <summary>Turns to the target and attacks it for as long as it lives and stays within reach.</summary>
public sealed class AttackState : SwingState
{
    private const float TurnRate = 10;
    private const float FacingDegrees = 10;
    private const float TowerFocusSeconds = 8;

    /// <summary>Seconds an enemy has spent attacking a tower; -1 when it is not counting.</summary>
    private float mAtkCountTimer;

    public override void OnEnter()
    {
        base.OnEnter();
        bool isSiege = Actor.Property.group == ActorGroup.ENEMY && _target?.Property.group == ActorGroup.TOWER;
        mAtkCountTimer = isSiege ? 0 : -1;
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (_target is not { } target || target.IsDie())
        {
            ChangeToMove();
            return;
        }

        if (mAtkCountTimer >= 0)
        {
            mAtkCountTimer += dt;
            if (mAtkCountTimer >= TowerFocusSeconds)
            {
                Actor.FocusEntityID = target.entityID;
                mAtkCountTimer = -1;
            }
        }

        if (TurnTo(target, dt))
        {
            StartAttack(target);
        }
    }

    /// <summary>Turns a little, and tells whether the unit now faces the target.</summary>
    private bool TurnTo(ActorBase target, float dt)
    {
        var facing = Maths.LookRotation(target.Position - Actor.Position);
        Actor.Owner.Rotation = Maths.Slerp(Actor.Owner.Rotation, facing, dt * TurnRate);
        BattleLogic.Level(Actor);

        // The headings are compared as numbers: near the seam the turn goes on until both are on one side of it.
        return MathF.Abs(Actor.Owner.Rotation.ToEuler().Y - facing.ToEuler().Y) <= FacingDegrees;
    }

    private void StartAttack(ActorBase target)
    {
        if (ChooseSkill(target) is { } skill)
        {
            DoAttack(skill);
        }
        else if (BattleLogic.CheckInAttackRange(Actor, target, Actor.Property.attackDistance))
        {
            StandWaitDoAttck();
        }
        else
        {
            ChangeToMove();
        }
    }

    private void ChangeToMove()
    {
        if (_status != AttackStatus.ATTACKING)
        {
            Actor.Move();
        }
    }
}

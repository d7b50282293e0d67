namespace AntColony.Battle;

/// <summary>A unit that has skills and takes buffs.</summary>
public abstract class Actor : ActorBase
{
    private ActorTintEffect? _tintEffect;
    private int[] _skillIDs = [];

    public ActorAnimationListener? AnimationListener { get; private set; }

    public override void InitActor(int id, ActorGroup group)
    {
        InitActorProperty(id, group);
        AnimationListener = Owner.AddMissingComponent<ActorAnimationListener>();
        InitSkills();
        SetupAttackAndBulletPoints();
        SetupAnimator();

        // The states read the animator's clips and the unit's reach as they are built.
        SetStateMachine();
        SetupBody();
    }

    public virtual void StartBattle() => Move();

    public void EnterBattle() => Stand();

    public override void Move() => ChangeState<MoveState>();

    public override void Win() => ChangeState<WinState>();

    public override void HitBack() => ChangeState<HitBackState>();

    public override void Attack(ActorBase target, Skill? skill) => BeginAttack<AttackState>(target, skill);

    /// <summary>Walks on the spot without leaving the current state.</summary>
    public void PlayMoveAni() => (CurrentState as ActorStateBase)?.PlayAnimation(ClipName.Move, loop: true);

    public bool IsAppearing() => CurrentState is AppearState;

    public bool IsMoving() => CurrentState is MoveState;

    public bool IsHitBack() => CurrentState is HitBackState;

    public bool IsAttacking() => CurrentState is AttackState;

    /// <summary>Stacks the buff on one of the same id, or replaces one of its family that does not outrank it.</summary>
    public override void AddBuff(int buffID, ActorBase target)
    {
        if (buffID == 0)
        {
            return;
        }

        var added = new Buff(ConfigData.buff.Require(buffID), this, target);
        for (int i = Property.buffs.Count - 1; i >= 0; i--)
        {
            var existing = Property.buffs[i];
            if (existing.buffID == buffID)
            {
                existing.Overlying();
                return;
            }

            if (existing.flag == added.flag && added.priority >= existing.priority)
            {
                existing.Remove();
                break;
            }
        }

        added.Init();
        Property.buffs.Add(added);
    }

    public override void RemoveBuf(int bufId) => Property.buffs.Find(buff => buff.buffID == bufId)?.Remove();

    /// <summary>Gives a living unit those of the buffs that are not among the ones it carried.</summary>
    public void AddMissingBuffs(List<int> buffIds, List<int> carried)
    {
        foreach (int id in buffIds.ToArray())
        {
            if (!IsDie() && !carried.Contains(id))
            {
                AddBuff(id, this);
            }
        }
    }

    /// <summary>Takes the buffs off a living unit.</summary>
    public void RemoveBuffs(List<int> buffIds)
    {
        if (!IsDie())
        {
            buffIds.ForEach(RemoveBuf);
        }
    }

    protected abstract void SetStateMachine();

    /// <summary>Completes the property record with the unit's skills and the buffs it is born with.</summary>
    protected void Equip(int[] skillIds, IEnumerable<int> buffIds)
    {
        _skillIDs = skillIds;
        foreach (int id in buffIds)
        {
            AddBuff(id, this);
        }
    }

    protected void BeginAttack<TState>(ActorBase target, Skill? skill)
        where TState : State
    {
        Property.target = target;
        Property.skill = skill;
        BattleManager.DefModeLogic?.pAntCanAtk = true;
        ChangeState<TState>();
    }

    protected override void OnDamaged()
    {
        if (Property.group == ActorGroup.ENEMY)
        {
            _tintEffect ??= Owner.AddMissingComponent<ActorTintEffect>();
            _tintEffect.DoEffect();
        }
    }

    private void InitSkills()
    {
        float reach = 0;
        foreach (int id in _skillIDs)
        {
            if (ConfigData.skill.GetById(id) is { } row)
            {
                Property.skills.Add(new Skill(row, this));
                reach = reach == 0 ? row.apRange : Math.Min(reach, row.apRange);
            }
        }

        Property.attackDistance = reach;
    }
}

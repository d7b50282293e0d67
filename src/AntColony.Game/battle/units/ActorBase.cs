namespace AntColony.Battle;

/// <summary>What every unit shares: a body, hit points, a state machine, and requests that its kind may answer.</summary>
public abstract partial class ActorBase : Entity
{
    private bool hasDied;
    private bool isStateSuspended;
    private object[]? unitArgs;
    private object[]? idArgs;

    public ActorProperty Property { get; protected set; } = new();

    public Animator? Animator { get; private set; }

    /// <summary>The body's diameter in world units.</summary>
    public float BodySize { get; private set; }

    public bool IsShow { get; private set; }

    public bool mIsDestroy { get; private set; }

    /// <summary>Whether a camera sees the unit's model.</summary>
    public bool IsVisiable { get; set; }

    /// <summary>The entity this unit prefers over nearer targets; 0 for none.</summary>
    public int FocusEntityID { get; set; }

    /// <summary>Whether a hit may end the unit's march on the tower.</summary>
    public bool WalkOnlyCanAtk { get; set; }

    /// <summary>Whether the other side may choose this unit as a target.</summary>
    public virtual bool IsTargetable => true;

    public State? CurrentState => _stateMachine?.CurrentState;

    /// <summary>The arguments of a notice about this unit, made once: its listeners only read them.</summary>
    public object[] UnitArgs => unitArgs ??= [this];

    /// <summary>The arguments of a notice that names this unit by its number, made once: its listeners only read them.</summary>
    public object[] IdArgs => idArgs is [int id] && id == entityID ? idArgs : idArgs = [entityID];

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected StateMachine? _stateMachine { get; private set; }

    public abstract void InitActor(int id, ActorGroup group);

    public abstract void InitActorProperty(int id, ActorGroup group);

    public virtual void HitBack()
    {
    }

    public virtual void Move()
    {
    }

    public virtual void Stand() => ChangeState<StandState>();

    public virtual void Appear() => ChangeState<AppearState>();

    public virtual void Win()
    {
    }

    public virtual void Attack()
    {
    }

    public virtual void Attack(ActorBase target, Skill? skill)
    {
    }

    /// <summary>Told before the damage of a hit is applied.</summary>
    public virtual void BeAttack(ActorBase atkActor)
    {
    }

    /// <summary>Told after a critical hit.</summary>
    public virtual void BeCirt()
    {
    }

    public virtual void AddBuff(int buffID, ActorBase target)
    {
    }

    public virtual void RemoveBuf(int bufId)
    {
    }

    /// <summary>Adds a signed amount to the hit points of a living unit.</summary>
    public virtual void SetHP(long hp)
    {
        if (IsDie())
        {
            return;
        }

        Property.currentHealth = Math.Max(0, Math.Min(Property.currentHealth + hp, Property.totalHealth));
        EventManager.Instance.Notify(ListenID.BATTLE_ACTOR_BE_HURT, IdArgs);
        EventManager.Instance.Notify(ListenID.BATTLE_ACTOR_HP_CHANGED, IdArgs);
        if (hp < 0)
        {
            OnDamaged();
        }

        if (Property.currentHealth == 0)
        {
            Die();
        }
    }

    public bool IsDie() =>
        mIsDestroy || _stateMachine is null || CurrentState?.GetType() == typeof(DieState) || Property.currentHealth <= 0;

    public void Die()
    {
        // A listener of the hurt events may have dealt the lethal blow already.
        if (hasDied)
        {
            return;
        }

        hasDied = true;
        mColHit?.Enabled = false;
        mColOccupy?.Enabled = false;
        OnDie();
    }

    /// <summary>Asks for a change of state; a dead unit ignores it.</summary>
    public void ChangeState<T>()
        where T : State
    {
        if (!IsDie())
        {
            isStateSuspended = false;
            _stateMachine?.ChangeState<T>();
        }
    }

    public void Show()
    {
        if (IsShow && Owner.ActiveSelf)
        {
            return;
        }

        IsShow = true;
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        Owner.SetActive(true);

        // Hiding left the state, and with it the calls that set a waiting unit moving.
        if (isStateSuspended && CurrentState is StandState standing)
        {
            standing.OnEnter();
        }

        isStateSuspended = false;
    }

    public void Hide()
    {
        if (mIsDestroy || (!IsShow && !Owner.ActiveSelf))
        {
            return;
        }

        Suspend();
        Owner.SetActive(false);
    }

    public void SetShown(bool shown)
    {
        if (shown)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public void OnUpdate(float deltaTime)
    {
        _stateMachine?.Update(deltaTime);
        OnSubUpdate(deltaTime);
    }

    protected virtual void OnDie() => _stateMachine?.ChangeState<DieState>();

    protected virtual void OnDamaged()
    {
    }

    protected virtual void OnSubUpdate(float deltaTime)
    {
    }

    /// <summary>Builds the state machine from the states of the unit's kind and starts it standing.</summary>
    protected void StartStates(params State[] states)
    {
        _stateMachine = new StateMachine(this);
        _stateMachine.AddStates(states);
        _stateMachine.Start<StandState>();
    }

    protected override void OnDestroyed()
    {
        // A unit that goes with its scene may be listening without ever having been shown.
        mIsDestroy = true;
        Suspend();
        base.OnDestroyed();
    }

    private void Suspend()
    {
        IsShow = false;
        isStateSuspended = true;
        CurrentState?.OnExit();
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
    }
}

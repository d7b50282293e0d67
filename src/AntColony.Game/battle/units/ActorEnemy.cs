namespace AntColony.Battle;

/// <summary>An enemy: its strength is a share of the level's, and it may drop buff balls.</summary>
public class ActorEnemy : Actor
{
    private const string RideNodeTag = "Stand";

    private readonly List<SceneObject> mListTransPopStand = [];
    private ActorEnemyBall? mActorEnemyBall;
    private bool mIsMoveOnly;

    /// <summary>Set during the entrance jump of the defence mode.</summary>
    public bool IsDefAppear { get; set; }

    public override bool IsTargetable => !IsDefAppear;

    public override void InitActor(int id, ActorGroup group)
    {
        base.InitActor(id, group);
        mActorEnemyBall ??= new ActorEnemyBall(this);
        mActorEnemyBall.InitBallInfo();
    }

    public override void InitActorProperty(int id, ActorGroup group)
    {
        var row = ConfigData.monster.Require(id);
        var level = CurrentLevel.Strength;
        Property = new ActorProperty { id = id, group = group };
        // Hit points are a 64-bit product; attack and defence a 32-bit one.
        Property.SetBase(
            Ratio.Share(level.hp, row.hpRatio), Ratio.Share(level.ap * row.apRatio), Ratio.Share(level.dp * row.dpRatio), row.sp);
        Equip(row.skills, row.buffGroup);
    }

    public override void SetHP(long hp)
    {
        base.SetHP(hp);
        mActorEnemyBall?.HpDamage();
        mActorEnemyBall?.BeAttack();
    }

    public override void BeCirt() => mActorEnemyBall?.Cirt();

    public override void BeAttack(ActorBase atkActor)
    {
        if (mIsMoveOnly && WalkOnlyCanAtk)
        {
            mIsMoveOnly = false;
            Move();
        }
    }

    /// <summary>Enemies are never thrown back; they only choose their target anew.</summary>
    public override void HitBack() => Move();

    public void DefAppear(int appearId)
    {
        ChangeState<DefAppearState>();
        (CurrentState as DefAppearState)?.NotifyAppear(appearId);
    }

    public void StartDefModeTickMove(ActorBase target, float tickTime)
    {
        ChangeState<MoveOnlyState>();
        mIsMoveOnly = true;
        (CurrentState as MoveOnlyState)?.SetTickMove(target, tickTime, Move);
    }

    /// <summary>Offers all the ride nodes of the model to leaping soldiers.</summary>
    public void PushStandTrans()
    {
        mListTransPopStand.Clear();
        Owner.FindObjectsWithTagRecursive(RideNodeTag, mListTransPopStand);
    }

    public bool HasStandNode() => mListTransPopStand.Count > 0;

    public SceneObject? GetStandNode()
    {
        if (mListTransPopStand is not [var node, ..])
        {
            return null;
        }

        mListTransPopStand.RemoveAt(0);
        return node;
    }

    protected override void OnSubUpdate(float deltaTime) => mActorEnemyBall?.OnUpdate(deltaTime);

    protected override void SetStateMachine()
    {
        mIsMoveOnly = false;
        StartStates(
            new AppearState(), new StandState(), new AttackState(), new MoveState(), new DieState(), new WinState(),
            new HitBackState(), new MoveOnlyState(), new DefAppearState());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mActorEnemyBall?.Release();
    }
}

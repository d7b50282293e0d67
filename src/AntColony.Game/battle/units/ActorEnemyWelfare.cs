/*
 * Keeps the enemy's set-up but replaces its states with a short list that has no attack or march.
 * Setting up the states also loads two effects under the unit: one shown while it stands, the
 * other hidden until death swaps them.
 */
namespace AntColony.Battle;

/// <summary>The treasure chest of a welfare level: an enemy that only stands and takes hits.</summary>
public sealed class ActorEnemyWelfare : ActorEnemy
{
    public const string PATH_STANDEFT = "Effect/Skill/baoxiang_texiao1";
    public const string PATH_DIEEFT = "Effect/Skill/baoxiang_texiao2";

    private readonly AttachedAsset mObjStandEft = new(PATH_STANDEFT);
    private readonly AttachedAsset mObjDieEft = new(PATH_DIEEFT);

    public override void Move()
    {
    }

    public override void HitBack() => ChangeState<TowerBeHit>();

    public void LoadWelfareEft()
    {
        mObjStandEft.Load(Owner, shown: true);
        mObjDieEft.Load(Owner, shown: false);
    }

    protected override void SetStateMachine()
    {
        StartStates(new AppearState(), new StandState(), new TowerBeHit(), new WelfareDieState());
        LoadWelfareEft();
    }

    protected override void OnDie()
    {
        // The base method would enter DieState, which this unit's list lacks, so the chest enters
        // its own death state.
        _stateMachine?.ChangeState<WelfareDieState>();
        mObjStandEft.Instance.TrySetActive(false);
        mObjDieEft.Instance.TrySetActive(true);
    }

    protected override void OnDisabled()
    {
        mObjStandEft.Release();
        mObjDieEft.Release();
    }
}

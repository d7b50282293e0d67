namespace AntColony.Battle;

/// <summary>An entrance in an arc from outside the field, during which the unit is no target.</summary>
public abstract class JumpInState : ActorStateBase
{
    public const string LandingEffect = "Effect/Skill/fangshou_luodi";

    private EAppearType mEAppearType;
    private SceneObject? mTransOriginParent;

    /// <summary>Taken from the pool at the first jump and kept by the state.</summary>
    private DollyPathCtl? mDollyPathCtl;

    public enum EAppearType
    {
        None,
        Start,
    }

    public override void OnEnter()
    {
        base.OnEnter();
        mTransOriginParent = Actor.Owner.Parent;
        mEAppearType = EAppearType.None;
        PlayAnimation(ClipName.Move, loop: true);
        SetJumping(true);
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (mEAppearType != EAppearType.Start || mDollyPathCtl is not { pIsFinish: true })
        {
            return;
        }

        OnExit();
        GameSpawnManager.Instance.SpawnEffect(LandingEffect, LandingEffect, effect =>
        {
            effect?.Position = Actor.Position;
            effect?.SetActive(true);
        });
        OnLanded();
    }

    public override void OnExit()
    {
        if (mEAppearType == EAppearType.Start)
        {
            mEAppearType = EAppearType.None;
            Actor.Owner.SetParent(mTransOriginParent);

            DollyManager.Instance.NotifyRecycle(mDollyPathCtl!);
        }

        SetJumping(false);
    }

    protected abstract void SetJumping(bool jumping);

    /// <summary>What the landing does; it tells every standing unit that a jump has ended.</summary>
    protected abstract void OnLanded();

    protected static void AnnounceLanding() => EventManager.Instance.Notify(ListenID.BATTLE_DEFAPPEAR_FINSIH);

    /// <summary>Jumps to a point given as an offset from the middle of the field.</summary>
    protected void Jump(float[] endOffset, float height, float seconds)
    {
        var start = Actor.Position;
        var end = (BattleManager.GroundCollider?.Owner.Position ?? Vector3.Zero) + new Vector3(endOffset);
        var apex = ((start + end) / 2) + (Vector3.UnitY * height);

        mEAppearType = EAppearType.Start;
        mDollyPathCtl ??= DollyManager.Instance.GetPathCtl();
        mDollyPathCtl.Owner.Position = start;
        mDollyPathCtl.NotifyStartPath(BezierMath.CommonLogic([start, apex, end], ConstDefine.ArcSamples), [], seconds);
        Actor.Owner.SetParent(mDollyPathCtl.Owner);
        Actor.Owner.Rotation = Maths.LookRotation(end - start);
    }
}

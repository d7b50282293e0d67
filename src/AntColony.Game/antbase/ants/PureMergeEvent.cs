namespace AntColony.AntBase;

/// <summary>Slides an ant's model into a merge, and keeps the ants under a held one from walking away.</summary>
public sealed class PureMergeEvent : Component
{
    private PureAntController? mController;
    private SceneObject mTransModel = null!;
    private Tween3DPosition mTweenPos = null!;
    private Action? mFinishAct;

    public void InitInfo(PureAntController controller)
    {
        if (mController is not null)
        {
            return;
        }

        mController = controller;
        mTransModel = Owner.Expect("Model");
        mTweenPos = ExtendFunc.AddMissingComponent<Tween3DPosition>(mTransModel);
        mTweenPos.Enabled = false;
        mTweenPos.pIsWorldPos = true;
        mTweenPos.AddOnFinished(_ => Finish());

        var sensor = Owner.Expect<TriggerSensor>();
        sensor.Entered += other => AntUnderHeld(other)?.AntAgent.NotifyStop();
        sensor.Exited += other => AntUnderHeld(other)?.Wander();
    }

    /// <summary>The model slides into a merge, and what follows has not run yet.</summary>
    public bool IsSliding => mFinishAct is not null;

    public void NotifyShow()
    {
        mTweenPos.Enabled = false;
        mTransModel.LocalPosition = Vector3.Zero;
        mTransModel.LocalRotation = Quaternion.Identity;
    }

    public void PlayMergeAni(Vector3 from, Vector3 to, Action action)
    {
        mFinishAct = action;
        mTweenPos.from = from;
        mTweenPos.to = to;
        mTransModel.Rotation = Maths.LookRotation(to - from);
        mTweenPos.Enabled = true;
        mTweenPos.ResetToBeginning();
    }

    /// <summary>Runs what follows the slide, once: when it ends, or earlier when it cannot be waited for.</summary>
    public void Finish()
    {
        Action? action = mFinishAct;
        mFinishAct = null;
        action?.Invoke();
    }

    private PureAntController? AntUnderHeld(Volume other) =>
        mController is { IsDrop: true } && other.Owner.Get<PureAntController>() is { IsMerge: false } ant ? ant : null;
}

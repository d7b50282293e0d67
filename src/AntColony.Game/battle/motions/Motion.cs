namespace AntColony.Battle;

/// <summary>A timed piece of combat: entered, stepped each battle frame until it succeeds or fails, and exited.</summary>
public abstract class Motion(MotionProperty shared)
{
    public MotionProperty property { get; } = shared;

    public virtual void OnEnter()
    {
    }

    public virtual MotionStatus OnUpdate(float dt) => MotionStatus.SUCCESS;

    public virtual void OnExit()
    {
    }
}

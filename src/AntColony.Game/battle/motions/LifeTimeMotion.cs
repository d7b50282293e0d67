namespace AntColony.Battle;

/// <summary>Succeeds in the first step after its lifetime has passed.</summary>
public abstract class LifeTimeMotion(MotionProperty property) : Motion(property)
{
    protected float _lifeTime { get; set; }

    protected float _elapsedTime { get; set; }

    public override MotionStatus OnUpdate(float dt)
    {
        if (_lifeTime < _elapsedTime)
        {
            return MotionStatus.SUCCESS;
        }

        _elapsedTime += dt;
        return MotionStatus.RUNNING;
    }
}

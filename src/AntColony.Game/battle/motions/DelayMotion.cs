/*
 * Adds up the frame time since entry and succeeds in the update that reaches delayTime, so a zero
 * delay succeeds on its first update.
 */
namespace AntColony.Battle;

/// <summary>Waits.</summary>
public sealed class DelayMotion(MotionProperty property, float delayTime) : Motion(property)
{
    private float _currentTime;

    public override void OnEnter() => _currentTime = 0;

    public override MotionStatus OnUpdate(float dt)
    {
        _currentTime += dt;
        return delayTime <= _currentTime ? MotionStatus.SUCCESS : MotionStatus.RUNNING;
    }
}

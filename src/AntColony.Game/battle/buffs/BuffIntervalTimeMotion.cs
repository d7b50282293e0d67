namespace AntColony.Battle;

/// <summary>Fires at an interval; with an interval of 0, at once and in every step.</summary>
public sealed class BuffIntervalTimeMotion(Buff buff) : BuffMotion(buff)
{
    private readonly float _triggerTime = Ratio.Seconds(buff.TriggerValue(1));
    private float _intervalTime;

    public override MotionStatus OnUpdate(float dt)
    {
        var status = base.OnUpdate(dt);
        _intervalTime += dt;
        if (_triggerTime <= _intervalTime)
        {
            _intervalTime = 0;
            DoTriggerBuff();
        }

        return status;
    }

    protected override void OnStarted()
    {
        if (_triggerTime == 0)
        {
            DoTriggerBuff();
        }
    }
}

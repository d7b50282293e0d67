namespace AntColony.Battle;

/// <summary>Fires once, at once.</summary>
public sealed class BuffAlwaysMotion(Buff buff) : BuffMotion(buff)
{
    protected override void OnStarted() => DoTriggerBuff();
}

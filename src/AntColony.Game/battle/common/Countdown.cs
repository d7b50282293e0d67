namespace AntColony.Battle;

/// <summary>Timers that run down to zero and stay there.</summary>
internal static class Countdown
{
    /// <summary>Runs the timer down; true in the one step in which it reaches zero.</summary>
    public static bool RunsOut(ref float timer, float dt)
    {
        if (timer <= 0)
        {
            return false;
        }

        timer = Math.Max(0, timer - dt);
        return timer == 0;
    }
}

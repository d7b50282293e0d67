namespace AntColony.Tavrik.Base;

/// <summary>A timer kept as the seconds left, where 0 means that it is not running.</summary>
public static class Countdown
{
    /// <summary>Runs a timer on; true in the one step in which it runs out.</summary>
    public static bool Elapses(ref float secondsLeft, float step)
    {
        if (secondsLeft <= 0)
        {
            return false;
        }

        secondsLeft = Math.Max(0, secondsLeft - step);
        return secondsLeft == 0;
    }
}

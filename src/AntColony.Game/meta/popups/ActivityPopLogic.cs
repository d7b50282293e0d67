namespace AntColony.Meta;

/// <summary>The popups that greet the player on the main land.</summary>
public static class ActivityPopLogic
{
    /// <summary>The offers are over, or there are none. The tutorial waits for this.</summary>
    public static bool IsPop { get; set; } = true;

    public static void InitQueue()
    {
    }
}

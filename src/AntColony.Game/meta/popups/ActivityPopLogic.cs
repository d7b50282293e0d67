namespace AntColony.Meta;

/// <summary>The popups that greet the player on the main land.</summary>
public static class ActivityPopLogic
{
    public static void InitQueue()
    {
    }
}

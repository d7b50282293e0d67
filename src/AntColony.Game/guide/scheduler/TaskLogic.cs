namespace AntColony.Guide;

/// <summary>The scheduler of the novice guide, and the last step of the boot.</summary>
public static class TaskLogic
{
    /// <summary>The opening story is still to be played.</summary>
    public static bool pGuideStartStory { get; private set; }

    public static void NotifyTaskInit() => GameStateManager.Instance.ChangeGS<GSBattle>();
}

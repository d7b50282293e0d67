namespace AntColony.Framework;

/// <summary>Holds the current game state and switches to another by type.</summary>
public sealed class GameStateManager : ManagerSystem<GameStateManager>
{
    private Action? mChangeOtherAction;

    public GameState? pCurrentGS { get; private set; }

    /// <summary>Switches to a new state, also of the same type. The action runs when its scene has arrived.</summary>
    public void ChangeGS<T>(Action? otherFinishAction = null)
        where T : GameState, new()
    {
        pCurrentGS?.SystemDestroy();
        var next = new T();
        next.Init();
        next.JumpGS();
        pCurrentGS = next;
        mChangeOtherAction = otherFinishAction;
    }

    public void PreloadingRes() => pCurrentGS?.PreloadingRes();

    public void FinishLoadingScene()
    {
        pCurrentGS?.FinishLoadingScene();
        mChangeOtherAction?.Invoke();
    }

    protected override void OnSystemDestroy()
    {
        pCurrentGS?.SystemDestroy();
        pCurrentGS = null;
    }
}

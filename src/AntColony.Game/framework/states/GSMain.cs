/*
 * Loads the main-land scene and opens its first view. JumpGS starts the load, and OnPreloadingRes
 * then releases the scene manager's wait for progress. The manager's finishing call goes through
 * ConfigData.Step3, which is handed Arrive to queue the pop-ups, open the view and start the
 * music.
 */
namespace AntColony.Framework;

/// <summary>
/// The state of the separate main-land scene. Nothing switches to it: the battle scene holds the main land too.
/// </summary>
public sealed class GSMain : GameState
{
    private const int PreloadWaits = 10;

    public override void JumpGS() => GameSceneManager.Instance.LoadAsynceScene(ESceneType.MainLand);

    protected override void OnInit() => pGameState = EGameState.GSMain;

    protected override IEnumerable<Wait> OnPreloadingRes()
    {
        for (int i = 0; i < PreloadWaits; i++)
        {
            yield return Wait.Seconds(PreloadStep);
        }

        // Without this the manager's progress loop would never end. It follows 10 waits of 0.05 s,
        // so it comes about half a second in.
        GameSceneManager.Instance.SetTargetProcess(Ready);
    }

    protected override void OnFinishLoadingScene() => ConfigData.Step3(Arrive);

    protected override void OnSystemDestroy()
    {
    }

    private static void Arrive()
    {
        var bus = EventManager.Instance;
        if (bus.Call<int>(CallID.GET_FIRST_LOADING_STATUE) == 1)
        {
            bus.Notify(ListenID.SET_FIRST_LOADING_VAL);
            bus.Notify(ListenID.MASKING_OPEN_VIEW);
        }

        ActivityPopLogic.InitQueue();
        bus.Notify(ListenID.BASIC_OPEN_VIEW);
        PlaySceneSound();
    }
}

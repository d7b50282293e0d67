/*
 * Carries a scene switch from request to arrival. LoadAsynceScene hides the panels, releases the
 * pools and picks the cover; StartLoadAsync, called directly or through LOADING_START, runs the
 * routine that loads the scene. That routine starts the current state's preloading, waits until
 * mTargetProcess reaches Ready, and then lets the state finish. The state writes that target
 * through SetTargetProcess while the routine polls it.
 */
namespace AntColony.Framework;

/// <summary>Switches scenes, behind the loading screen the first time and behind the curtain afterwards.</summary>
public sealed class GameSceneManager : ManagerSystem<GameSceneManager>
{
    private const int LoadingScreen = 1;
    private const int Curtain = 2;
    private const int SwitchBegun = 1;
    private const float ProgressStep = 0.01f;

    private ESceneType mSceneType;
    private int mTargetProcess;
    private int mLoadingType;

    public void LoadAsynceScene(ESceneType type)
    {
        var bus = EventManager.Instance;
        bus.Notify(ListenID.SWITCH_GAMESCENE, SwitchBegun);
        UIManager.Instance.HideAllPanel();
        PoolsManager.Instance.ReleasePools();
        if (bus.Call<int>(CallID.GET_LOADING_TYPE) == LoadingScreen)
        {
            bus.Notify(ListenID.LOADING_OPEN_VIEW);
            StartLoadAsync([LoadingScreen]);
        }
        else
        {
            // The curtain answers with LOADING_START once it has closed.
            bus.Notify(ListenID.MASKING_OPEN_VIEW, Curtain);
        }

        // The scene routine reads both only after two ends of frame.
        mSceneType = type;
        // A finished switch leaves 100 here, which would end the next wait for the state at once.
        mTargetProcess = 0;
    }

    public void StartLoadAsync(object[] data)
    {
        // The first entry must be a boxed int: 1 selects the counted progress, any other value the
        // silent wait.
        mLoadingType = (int)data[0];
        Launcher.Instance.Run(LoadFailureScreen.Guard(mSceneType.ToString(), DoLoadAsynceScene()));
    }

    /// <summary>Sets how far the displayed progress may climb, 0 to 100.</summary>
    public void SetTargetProcess(int targetVal) => mTargetProcess = targetVal;

    protected override void OnInit()
    {
        _ = new LoadingController();
        EventManager.UnlessQuitting?.AddListener(ListenID.LOADING_START, StartLoadAsync);
    }

    protected override void OnSystemDestroy() =>
        EventManager.UnlessQuitting?.RemoveListener(ListenID.LOADING_START, StartLoadAsync);

    private IEnumerable<Wait> DoLoadAsynceScene()
    {
        yield return Wait.EndOfFrame;
        LoaderMgr.ClearCache(LoaderMgr.ClearFlag.All);
        yield return Wait.EndOfFrame;

        string scene = mSceneType.ToString();
        LocalCode? result = null;
        // The callback fills result, so null means still loading, and the wait below ends on
        // failure as well as success.
        LoaderMgr.LoadSceneAsync(scene, LoadingSetting.Instance.GetLoadForm, false, code => result = code);
        if (mLoadingType == LoadingScreen)
        {
            Display.ClearColour(Color.Black);
        }

        yield return Wait.Until(() => result is not null);
        if (result != LocalCode.SUCCESS)
        {
            Log.Error($"The scene {scene} could not be loaded: {result}.");
            LoadFailureScreen.Show(scene);
            yield break;
        }

        yield return Wait.EndOfFrame;
        // Must come before the wait below, since the preloading raises the target that the wait
        // needs. It runs as a routine of its own.
        GameStateManager.Instance.PreloadingRes();
        foreach (var wait in mLoadingType == LoadingScreen ? ShowProgress() : AwaitReady())
        {
            yield return wait;
        }

        yield return Wait.EndOfFrame;
        GameStateManager.Instance.FinishLoadingScene();
    }

    private IEnumerable<Wait> ShowProgress()
    {
        for (int shown = 0; shown < GameState.Ready;)
        {
            // Climbs by at most 1 per step and holds at the target: with a target of 30 it stays
            // at 30 until the state raises it. Reaching 100 takes at least 100 steps of 0.01 s,
            // about a second.
            shown = Math.Min(shown + 1, mTargetProcess);
            EventManager.Instance.Notify(ListenID.LOADING_FILL_VAL, shown);
            yield return Wait.Seconds(ProgressStep);
        }
    }

    private IEnumerable<Wait> AwaitReady()
    {
        while (mTargetProcess < GameState.Ready)
        {
            yield return Wait.Seconds(ProgressStep);
        }
    }
}

namespace AntColony.Framework;

/// <summary>
/// The boot component: starts the game, pumps its frames, saves when it pauses or ends, and hosts long routines.
/// </summary>
public sealed partial class Launcher : Component
{
    private bool mIsPause;
    private bool mAreSavesLoaded;

    /// <summary>Set in the boot component's first frame.</summary>
    public static Launcher Instance { get; private set; } = null!;

    /// <summary>The edition that this build runs as.</summary>
    [Setting]
    public EPlatform platform { get; set; } = EPlatform.DEV;

    /// <summary>Test mode: the debug marker file holds the access code.</summary>
    public bool isTest { get; private set; }

    /// <summary>The debug marker file exists, which allows the debug panel and the log capture.</summary>
    public bool pShowGM { get; private set; }

    public bool pNoAdIcon { get; private set; }

    public EMemorySize pEMemorySize { get; private set; }

    public EHostGame pEHostGame { get; set; }

    protected override void OnFixedStep() => UpdateManager.Instance.RunFixedUpdateCallBack(Time.FixedDelta);

    protected override void OnFrame()
    {
        UpdateManager.Instance.RunUpdateCallBack(Time.Delta);
        SDKManager.Instance.Updata(Time.Delta);
        if (Keyboard.WentDown(Key.Escape))
        {
            TavrikSdk.ShowExit();
        }
    }

    protected override void OnLateFrame() => UpdateManager.Instance.RunLateUpdateCallBack(Time.Delta);

    protected override void OnAppPause(bool paused)
    {
        TimerMgr.OnApplicationPause(paused);
        mIsPause = paused;
        if (paused)
        {
            SaveAll();
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        SystemManager.Instance.ApplicationFocusSystem(focused);
        TimeManager.Instance.FocusResume();
        if (focused)
        {
            TavrikSdk.NotifyFocusSplash();
        }
        else
        {
            TavrikSdk.GetAdFocusStatue();
        }
    }

    protected override void OnAppQuit()
    {
        if (!mIsPause)
        {
            SaveAll();
        }
    }

    protected override void OnDestroyed()
    {
        SaveAll();
        StopRoutines();
        SystemManager.Instance.DestroySystem();
        LoaderMgr.Shutdown();
    }

    /// <summary>Writes both records. Each step is guarded, so that a failing one keeps none of the others from saving.</summary>
    private void SaveAll()
    {
        // Before the saves are in there is nothing to keep, and no table to work progress out with.
        if (mAreSavesLoaded)
        {
            Log.Guard(LocalData.Instance.QuitSave);
            Log.Guard(FoodResLocalData.Instance.Save);
        }
    }
}

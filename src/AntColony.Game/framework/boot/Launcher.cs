namespace AntColony.Framework;

/// <summary>The boot component: starts the game, pumps its frames, saves when it pauses or ends, and hosts long routines.</summary>
public sealed partial class Launcher : Component
{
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

    private SceneObject? mObjLogo;

    public void ReleaseLogo()
    {
        mObjLogo?.Destroy();
        mObjLogo = null;
    }

    public void GetServer() => NetManager.Instance.GetServerTime(_ => Entry());

    public void Entry() => BMSCenter.InitInfo();

    protected override void OnFirstFrame()
    {
        mObjLogo = Stage.Find("TavrikLogo");
        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFixedStep() => UpdateManager.Instance.RunFixedUpdateCallBack(Time.FixedDelta);

    protected override void OnFrame() => UpdateManager.Instance.RunUpdateCallBack(Time.Delta);

    protected override void OnLateFrame() => UpdateManager.Instance.RunLateUpdateCallBack(Time.Delta);
}

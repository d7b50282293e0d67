namespace AntColony.Framework;

// The boot: first frame, server time, content check, tables, saves, controllers, and on to the battle scene.
public sealed partial class Launcher
{
    private const string MarkerFile = "GameRes/vorskGM.txt";
    private const string ShaderVariants = "Shader/ShaderVariants.shadervariants";
    private const int FrameRate = 30;

    // The steps of the boot, as the load failure screen names them.
    private const string StartStep = "Start";
    private const string ContentCheckStep = "ContentCheck";
    private const string BootStep = "Entry";

    // The code is three letters; anything much longer is not it.
    private const int LargestMarker = 1 << 10;

    private View_DisConnect? mDisConnect;
    private SceneObject? mObjLogo;

    public static EMemorySize GetMemorySize(int megabytes) => megabytes switch
    {
        <= 2500 => EMemorySize.M_2G,
        < 3000 => EMemorySize.M_3G,
        _ => EMemorySize.M_4G,
    };

    /// <summary>
    /// Asks for the server time. With it the content check begins; without it the player is offered another try.
    /// </summary>
    public void GetServer()
    {
        mDisConnect ??= Stage.Find(nameof(View_DisConnect))?.Get<View_DisConnect>();
        NetManager.Instance.GetServerTime(OnServerTime);
    }

    /// <summary>The second phase of the boot, called when the content check is over.</summary>
    public void Entry()
    {
        BMSCenter.InitInfo();
        ConfigData.Step1(() => LoadFailureScreen.Guard(BootStep, OnBootTablesLoaded));
    }

    public void ReleaseLogo()
    {
        mObjLogo?.Destroy();
        mObjLogo = null;
    }

    protected override void OnFirstFrame() => LoadFailureScreen.Guard(StartStep, Start);

    private void Start()
    {
        // First of all: the device id and the volumes are preferences, read and written in the next steps.
        SaveNotices.Listen();
        mObjLogo = Stage.Find("TavrikLogo");
        GetGMFileExist();
        Instance = this;
        SetResolution();
        SystemManager.Instance.Init();
        Owner.KeepAcrossScenes();
        pEMemorySize = GetMemorySize(ExtendFunc.GetTotalMemory());
        WarmUpShaders();
        _ = new UILauncher();
        _ = new NetLauncher();
        ConfigData.Failed += LoadFailureScreen.Show;
        GetServer();
        AllInit();
    }

    // Portrait, staying awake and running in the background are the window's business.
    private static void SetResolution() => App.TargetFrameRate = FrameRate;

    private static void AllInit() => BMSManager.Instance.Init();

    private static void WarmUpShaders()
    {
        if (LoadingSetting.Instance.GetLoadForm != AssetFrom.Bundle)
        {
            return;
        }

        LoaderMgr.LoadAsync(ShaderVariants, AssetFrom.Bundle, true, (_, asset) =>
        {
            if (asset is ShaderSet shaders)
            {
                shaders.WarmUp();
                Logger.Log("Shader变种WarmUp完毕");
            }
        });
    }

    private void GetGMFileExist()
    {
        string marker = Path.Combine(App.DataFolder, MarkerFile);
        pShowGM = File.Exists(marker);
        try
        {
            isTest = pNoAdIcon = pShowGM
                && AtomicFile.ReadSmall(marker, LargestMarker) == GameSettings.Current.DebugAccessCode;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
        }
    }

    private void OnServerTime(bool arrived)
    {
        if (!arrived)
        {
            Log.Warning("没有网络");
            mDisConnect?.DisConnect();
            return;
        }

        mDisConnect?.Owner.Destroy();
        mDisConnect = null;
        LoadFailureScreen.Guard(ContentCheckStep, () => Stage.Find(nameof(View_Update))?.Get<View_Update>()?.NotifyUpdate());
    }

    private void OnBootTablesLoaded()
    {
        InitTavrikSDK();
        BMSCenter.GetBMSFullScreenData();
        BMSCenter.GetBMSDornixData();
        LocalData.Instance.Load();
        FoodResLocalData.Instance.Load();
        mAreSavesLoaded = true;
        _ = new ModuleLauncher();
        _ = new SdkLauncher();
        Owner.AddMissingComponent<GMInterface>();
        TaskLogic.NotifyTaskInit();
    }

    private void InitTavrikSDK()
    {
        Logger.Log($"当前平台{platform}");
        TavrikSdk.Init(platform, isTest);
    }
}

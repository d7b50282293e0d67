namespace AntColony.Framework;

/// <summary>
/// The state of the battle scene, which holds both the main land and the battle. It is entered anew after every battle.
/// </summary>
public sealed class GSBattle : GameState
{
    private const int SilentWaitsAllowed = 100;

    /// <summary>The last loading step that the battle has sent; null before its first.</summary>
    private int? mStepId;

    /// <summary>Set right after the switch to start the next battle on arrival, instead of showing the main land.</summary>
    public bool NextGame { get; set; }

    private static EventManager Bus => EventManager.Instance;

    public override void JumpGS()
    {
        mStepId = null;
        Bus.AddListener(ListenID.BATTLE_GSLOADING_VAL, SetStepVal);
        GameSceneManager.Instance.LoadAsynceScene(ESceneType.Battle);
    }

    protected override void OnInit() => pGameState = EGameState.GSBattle;

    protected override IEnumerable<Wait> OnPreloadingRes()
    {
        for (int waits = 0; ; waits++)
        {
            int target = mStepId ?? (waits < SilentWaitsAllowed ? 0 : Ready);
            GameSceneManager.Instance.SetTargetProcess(target);
            if (target >= Ready)
            {
                yield break;
            }

            yield return Wait.Seconds(PreloadStep);
        }
    }

    protected override void OnFinishLoadingScene() =>
        ConfigData.Step2(() => LoadFailureScreen.Guard(nameof(ESceneType.Battle), Arrive));

    protected override void OnSystemDestroy()
    {
        EventManager.UnlessQuitting?.RemoveListener(ListenID.BATTLE_GSLOADING_VAL, SetStepVal);
        EventManager.UnlessQuitting?.Notify(ListenID.BATTLE_EXIT_SCENE);
    }

    private static void NotifyNextGame()
    {
        Bus.Notify(ListenID.BATTLE_ENTER_SCENE);
        Bus.Notify(ListenID.BATTLE_BTN_START);
    }

    private static void CommonEnterHost()
    {
        SetUpMainLand();
        if (TaskLogic.pGuideStartStory)
        {
            Bus.Notify(ListenID.SET_FIRST_LOADING_VAL);
            Bus.Notify(ListenID.MASKING_OPEN_VIEW);
            GuideStartLogic.Instance.Init();
        }
        else
        {
            Launcher.Instance.pEHostGame = EHostGame.Host;
            Bus.Notify(ListenID.MASKING_OPEN_VIEW);
            Bus.Notify(TakeFirstScreen());
        }

        Bus.Notify(ListenID.BATTLE_ENTER_SCENE);
        PlaySceneSound();
    }

    private static void SetUpMainLand()
    {
        PureBaseRoom.InitLandInfo();
        PureBaseRoom.SetLandCamera(false);
        PureBaseRoom.InitBaseRoomInfo();
        PureAntManager.Instance.InitPureAntLand();
        TrainAntRedDot.Init();
        BattleSkillRedDot.Init();
        ActivityPopLogic.InitQueue();
        BattleBufferLogic.Instance.InitBuffer();
    }

    /// <summary>The key that opens the main land's first screen; a screen that was asked for is asked for no longer.</summary>
    private static string TakeFirstScreen()
    {
        var progress = GameChapterLogic.Instance;
        if (progress.pSkipTrain)
        {
            progress.pSkipTrain = false;
            return ListenID.OPEN_TRAINANT_VIEW;
        }

        if (progress.pSkipPure)
        {
            progress.pSkipPure = false;
            return ListenID.OPEN_PURE_VIEW;
        }

        return ListenID.OPEN_READY_VIEW;
    }

    private void SetStepVal(object[] data) => mStepId = (int)data[0];

    private void Arrive()
    {
        PetModelLogic.InitInfo();
        FogSetting.SetChapterFog(GameChapterLogic.Instance.pChapterId);
        if (NextGame)
        {
            NotifyNextGame();
        }
        else
        {
            CommonEnterHost();
        }
    }
}

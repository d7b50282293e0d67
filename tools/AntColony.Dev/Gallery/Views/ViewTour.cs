namespace AntColony.Dev.Gallery;

/// <summary>Opens the entries of all areas one after another in a booted game.</summary>
public sealed class ViewTour
{
    private const int Coins = 12_345;
    private const int Diamonds = 3_400;
    private const int LevelsWon = 14;
    private const float QuietSeconds = 1;

    private static ViewTour? current;

    private readonly List<IViewEntries> areas = Discovery.All<IViewEntries>();
    private readonly Pilot game;

    private ViewTour(Pilot game)
    {
        this.game = game;
        LocalData.Instance.SetProperty(ESourceType.Coin, Coins, true);
        LocalData.Instance.SetProperty(ESourceType.Energy, Diamonds, true);
        for (var level = 0; level < LevelsWon; level++)
        {
            GameChapterLogic.Instance.NotifyNextSection();
        }

        areas.ForEach(area => area.Prepare());
        LoadSceneAnew();
    }

    /// <summary>The languages by the codes that the tools use.</summary>
    public static IReadOnlyDictionary<string, EditorLuangage> Languages { get; } = new Dictionary<string, EditorLuangage>
    {
        ["zh"] = EditorLuangage.CHINESE,
        ["en"] = EditorLuangage.ENGLISH,
        ["ja"] = EditorLuangage.JAPANESE,
        ["ko"] = EditorLuangage.KOREAN,
    };

    public IEnumerable<ViewEntry> Entries => areas.SelectMany(area => area.Entries);

    /// <summary>The one tour of the game. The first call fills the save and leaves the main land with no view shown.</summary>
    public static ViewTour Of(Pilot game) => current ??= new ViewTour(game);

    /// <summary>Leaves a battle that a fight picture left running, as its screens do, so that its views go with it.</summary>
    public void Resume()
    {
        if (Launcher.Instance.pEHostGame == EHostGame.Battle)
        {
            EventManager.Instance.Notify(ListenID.BATTLE_CLOSE_VIEW);
            EventManager.Instance.Notify(ListenID.BATTTLE_EXIT);
            LoadSceneAnew();
        }
    }

    public static void Speak(string language)
    {
        ExtendFunc.luangage = Languages[language];
        EventManager.Instance.Notify(ListenID.SETTING_LANGUAGE_REFRESH);
    }

    /// <summary>
    /// Opens an entry, hands over its view and clears up. A failure is logged as an error, and the tour goes on.
    /// </summary>
    public void Visit(ViewEntry entry, Action<UIBoxBase> look)
    {
        try
        {
            entry.Open(game);
            game.Until(IsInSight, what: entry.View.Name);
            game.Step(entry.Settle);
            entry.Then?.Invoke(game);
            game.Until(IsInSight, seconds: 0, what: entry.View.Name);
            look(UIManager.Instance.FindView(entry.View.Name)!);
        }
        catch (Exception failure)
        {
            Log.Error($"{entry.Name}: {(failure is PilotException ? failure.Message : failure)}");
        }

        entry.Tidy?.Invoke();
        ClearScreen();
        if (Pointer.IsDown)
        {
            game.Release(Display.ToWindow(Pointer.Position));
        }

        if (entry.Reloads || Launcher.Instance.pEHostGame == EHostGame.Battle)
        {
            LoadSceneAnew();
        }

        bool IsInSight() => UIManager.Instance.FindView(entry.View.Name) is { } view && (view.pIsShow || entry.NeverStays);
    }

    private void LoadSceneAnew()
    {
        var hasArrived = false;
        GameStateManager.Instance.ChangeGS<GSBattle>(() => hasArrived = true);
        game.Until(() => hasArrived);
        game.Step(QuietSeconds);
        game.Until(() => !game.Views.Contains(nameof(MaskingView)));
        ClearScreen();
    }

    /// <summary>
    /// Hiding one popup may open the next, so this goes on until the screen stays empty. An ad that a view asked the host
    /// for is closed too: it holds the game's time, and with it the curtain of the next scene load.
    /// </summary>
    private void ClearScreen()
    {
        const int mostRounds = 10;
        game.CloseHostDialogs();
        for (var round = 0; round < mostRounds && game.Views.Count > 0; round++)
        {
            GetQueueLogic.Clear();
            game.Views.ForEach(UIManager.Instance.HidePanel);
            TimeManager.Instance.GameResume();
            game.StepFrames(5);
        }
    }
}

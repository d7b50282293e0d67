namespace AntColony.Game.Tests.UI;

/// <summary>What the UI's tests do to a booted game.</summary>
internal static class Screens
{
    public static readonly Vector2 Corner = new(20, 480);

    /// <summary>A point of the mask beside the reward popup's list, which spans the screen across its middle.</summary>
    public static readonly Vector2 BesideTheRewards = new(20, 150);

    /// <summary>Leaves the game in the main land, past its opening, with no view shown.</summary>
    public static void Empty(Pilot game) => ViewTour.Of(game);

    public static void Raise(string key, params object[] args) => EventManager.Instance.Notify(key, args);

    /// <summary>Taps a control, which must be what the pointer strikes there.</summary>
    public static void Press(this Pilot game, string path) => Assert.StartsWith(path, game.Tap(path));

    /// <summary>Raises a key and waits until its view has settled.</summary>
    public static void Open(this Pilot game, string key, string view, params object[] args)
    {
        Raise(key, args);
        game.Until(view);
        game.Step(1);
    }

    /// <summary>Waits for the reward popup, taps it away, and waits for the flight. Returns the amounts that it showed.</summary>
    public static int[] TakeReward(this Pilot game)
    {
        game.Until(nameof(GetPropView));
        var amounts = (int[])View<GetPropView>().pParams[1];
        game.Step(1.5);
        game.Tap(BesideTheRewards);
        game.Step(2);
        Assert.DoesNotContain(nameof(GetPropView), game.Views);
        return amounts;
    }

    public static int Amount(ESourceType type) => (int)LocalData.Instance.GetProperty(type);

    /// <summary>Moves the game clock on by whole days.</summary>
    public static void PassDays(int days = 1) => TimeManager.Instance.mNowDate += TimeSpan.FromDays(days);

    public static T View<T>()
        where T : UIBoxBase => UIManager.Instance.GetUIPage<T>()!;

    /// <summary>Places a shared widget's template on the screen, at the path "Sampler/Widget".</summary>
    public static T Widget<T>(string template)
        where T : UIElement, new()
    {
        var host = Template.Load("views/kit/view").Spawn(UIManager.Instance.pUIPageRoot);
        host.Name = "Sampler";
        var widget = Template.Load(template).Spawn(host);
        widget.Name = "Widget";
        return host.Add<UIElement>().Bind<T>("Widget");
    }

    /// <summary>A shown currency bar, with its slots at "Sampler/Widget/Source_1" and "Source_2".</summary>
    public static UISourceNav CurrencyBar()
    {
        var bar = Widget<UISourceNav>("views/Common/UIHorSourceNav");
        bar.InitSourcesId([2, 1], showAdd: true);
        bar.Show();
        return bar;
    }

    /// <summary>The close buttons under a view, shown or not: the round buttons with the cross.</summary>
    public static List<SceneObject> CloseButtons(SceneObject view) =>
        view.GetAllInChildren<UIButton>(includeInactive: true)
            .Select(button => button.Owner)
            .Where(button => button.Find("Icon")?.Get<UiImage>()?.Sprite?.Path is "Icon/close")
            .ToList();

    public static void SetAmount(ESourceType type, int amount)
    {
        LocalData.Instance.SetProperty(type, LocalData.Instance.GetProperty(type), false);
        LocalData.Instance.SetProperty(type, amount, true);
    }
}

using AntColony.Dev.Gallery;

namespace AntColony.Game.Tests.UI;

/// <summary>What the UI's tests do to a booted game.</summary>
internal static class Screens
{
    public static readonly Vector2 Corner = new(20, 480);

    /// <summary>Leaves the game in the main land, past its opening, with no view shown.</summary>
    public static void Empty(Pilot game) => ViewTour.Of(game);

    public static void Raise(string key, params object[] args) => EventManager.Instance.Notify(key, args);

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

    public static void SetAmount(ESourceType type, int amount)
    {
        LocalData.Instance.SetProperty(type, LocalData.Instance.GetProperty(type), false);
        LocalData.Instance.SetProperty(type, amount, true);
    }
}

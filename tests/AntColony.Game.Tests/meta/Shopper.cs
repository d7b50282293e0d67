/*
 * Plays the customer for the shop tests as extension methods on Pilot. Push brings a control into
 * view and taps it; Pay adds a tap on the host's dialog, and Watch adds time for an ad.
 * ClosePopups then clears the rewards, and Wealth reads the resulting totals from the game's saved
 * state.
 */
using AntColony.Desktop.Host;

namespace AntColony.Game.Tests.Meta;

/// <summary>Buys things through the pointer.</summary>
internal static class Shopper
{
    public const string Page = "ShopView/Content/Scroll/Viewport/Content";
    public const string Gifts = $"{Page}/UIShopGifts/Content";

    /// <summary>
    /// Valid only once a game has set its bridge, which must be a DesktopHost.
    /// </summary>
    public static HostAnswers Answers => ((DesktopHost)HostObject.Bridge!).Answers;

    /// <summary>Coins, diamonds, ants and pets.</summary>
    public static (int Coins, int Diamonds, int Ants, int Pets) Wealth => (
        (int)LocalData.Instance.GetProperty(ESourceType.Coin),
        (int)LocalData.Instance.GetProperty(ESourceType.Energy),
        PureAntManager.SavedAnts().Sum(ants => ants.Count),
        PetModelLogic.ListPet.Count);

    /// <summary>Starts the game on a save that outlives the process.</summary>
    public static Pilot Start(string folder) => Pilot.Boot(launch => launch with { DataFolder = folder });

    /// <summary>
    /// Relies on the view being named like its type T, and lets it settle for 0.6 seconds before
    /// anything is tapped.
    /// </summary>
    public static void Open<T>(this Pilot game, string key, params object[] args)
    {
        Screens.Raise(key, args);
        game.Until(typeof(T).Name);
        game.Step(0.6);
    }

    public static void OpenShop(this Pilot game)
    {
        Screens.Empty(game);
        game.Open<ShopView>(ListenID.SHOP_OPEN_VIEW);
    }

    /// <summary>Taps a control, after dragging the shop's page until it is in view.</summary>
    public static void Push(this Pilot game, string path)
    {
        var middle = Display.Size / 2;
        // Paths outside the page skip the dragging. HitAt may give null, which counts as not
        // reached. With the middle at 500 and the control at 900, Sign gives -1 and the drag runs
        // by -200.
        for (var drags = 0; drags < 20 && path.StartsWith(Page) && game.HitAt(Centre())?.StartsWith(path) != true; drags++)
        {
            game.Drag([middle, middle + new Vector2(0, Math.Sign(middle.Y - Centre().Y) * 200)]);
            game.Step(1);
        }

        // Accepts a hit on the control or on something inside it, and fails when another element
        // covers it.
        Assert.StartsWith(path, game.Tap(path));
        game.StepFrames(3);

        Vector2 Centre() => game.RectOf(game.Find(path)).Centre;
    }

    public static void Pay(this Pilot game, string button, bool confirm = true)
    {
        game.Push(button);
        game.Push(confirm ? "Host/BtnConfirm" : "Host/BtnCancel");
    }

    public static void Watch(this Pilot game, string button)
    {
        game.Push(button);
        game.Step(3.3);
    }

    /// <summary>Closes the reward popups as they come, and names them in their order.</summary>
    public static List<string> ClosePopups(this Pilot game)
    {
        string[] popups = ["ShopBoxView", "GetAntView", "CaptiveGetView", "GetPropView", "SourceFlyView"];
        List<string> seen = [];
        while (game.TryUntil(() => game.Views.Intersect(popups).Any(), seconds: 1))
        {
            // Two reward popups at once fail here, so they must come one by one.
            var popup = Assert.Single(game.Views.Intersect(popups));
            seen.Add(popup);
            Assert.True(seen.Count < 10, $"The popups do not end: {popup}");
            // These two go away by themselves; the others need a tap.
            if (popup is "ShopBoxView" or "SourceFlyView")
            {
                game.Until(() => !game.Views.Contains(popup));
                continue;
            }

            game.Step(2);
            _ = popup switch
            {
                "GetAntView" => game.Tap("GetAntView/Content/BtnClose2"),
                "CaptiveGetView" => game.Tap("CaptiveGetView/Content/BtnSure"),
                "GetPropView" => game.Tap(Screens.BesideTheRewards),
                _ => game.Tap(Screens.Corner),
            };
        }

        return seen;
    }
}

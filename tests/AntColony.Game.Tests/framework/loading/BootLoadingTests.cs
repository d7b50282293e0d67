/*
 * Starts the whole game in a sandbox and drives it frame by frame until a known state is reached:
 * the battle scene behind a lifted curtain, a battle on each kind of level, a battle won by
 * pointer input, a tour of the views, or a table row taken from an update. A Pilot owns the
 * running game, and Options prepares its launch. When bundles are wanted, Options packs the
 * content first, so it has to run before the pilot is made. The waiting loops here carry their own
 * limits, so a start that hangs fails with the names of the open views.
 */
using AntColony.Dev.Pack;
using AntColony.Dev.Soak;
using AntColony.Game.Tests.Battle;

namespace AntColony.Game.Tests;

/// <summary>The real game's start, by each route that its content can take.</summary>
public class BootLoadingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_starts_when_every_frame_takes_100_ms(bool bundles) => Sandbox.Run(() =>
    {
        using var game = new Pilot(Options(bundles));
        bool curtainClosed = false;
        // MaskingView must have been seen once and be gone again; without the flag the loop would
        // end at frame 0, before the view had opened.
        for (int frame = 0; !curtainClosed || game.Views.Contains(nameof(MaskingView)); frame++)
        {
            Assert.True(frame < 1000, $"Stuck on {string.Join(", ", game.Views)}.");
            curtainClosed |= game.Views.Contains(nameof(MaskingView));
            // Idles for the part of 100 ms that the stepped frame does not cover itself, so that
            // frames lie 0.1 s apart, as PreFrameCoast confirms below.
            Time.Idle(0.1 - Pilot.FrameSeconds);
            game.StepFrames();
        }

        Assert.Equal(0.1, TimerMgr.PreFrameCoast, 1e-3);
        // Cached bundles must exist exactly when bundles were asked for, which proves that the
        // intended route was taken.
        Assert.Equal(("Battle", bundles), (Stage.SceneName, ABundleLoader.ABundleHolder.Caches.Count > 0));
    });

    /// <summary>Enemies load synchronously, which fails while anything holds their bundle open.</summary>
    [Fact]
    public void Every_kind_of_level_is_fought_from_bundles() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(Options(bundles: true));
        var arena = new Arena(game);
        const int soldiers = 5;
        int boss = ConfigData.chapter.chapter[0].level[^1];
        // The normal level comes first and last, so it is also fought after the other kinds have
        // been loaded and left.
        foreach (int level in new[] { Arena.NormalLevel, boss, Arena.DefenceLevel, Arena.WelfareLevel, Arena.NormalLevel })
        {
            arena.Fight(level);
            for (int id = 1; id <= soldiers; id++)
            {
                int layer = id == Arena.Flyer ? ConstDefine.LayerSkyMask : ConstDefine.LayerGroundMask;
                // The five soldiers stand 4 apart around the middle: id 1 at x = -8, id 3 at 0, id
                // 5 at 8.
                Assert.True(BattleManager.ActorManager!.GeneratePlayerActor(
                    layer, new Vector3((id - 3) * 4, 0, -6), id, costPower: false, showApperaEft: true, ignoreHitCount: true));
            }

            arena.Skirmish.Until(() => Skirmish.Soldiers.Count >= soldiers);
            arena.Skirmish.Until(() => Skirmish.Enemies.Exists(enemy => Arena.Lost(enemy) > 0));
            game.Step(3);
        }
    });

    [Fact]
    public void A_whole_battle_is_won_by_the_pointer_from_bundles() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(Options(bundles: true));
        var player = new RandomPlayer(game, seed: 1);
        HeadStart.Give(game, Progress.Middle);
        PureAntManager.Instance.NotifyGetAntNoView(ConfigData.soldier.soldier[^1].id, 10, showGetView: false);
        WayHome.Take(game, player);
        int level = CurrentLevel.Id;

        string[] choices = [nameof(GameBufView), nameof(CaptiveView), nameof(CaptiveGetView), nameof(GetPropView)];
        game.Tap(WayHome.BattleButton);
        // The limit counts unscaled time, so a change of the game's speed does not move it.
        for (float end = Time.Unscaled + 600; !game.Views.Contains(nameof(FinishView)); game.Step(1))
        {
            Assert.True(Time.Unscaled < end, $"Stuck on {string.Join(", ", game.Views)}.");
            if (game.Views.Intersect(choices).Any())
            {
                player.TapControl();
            }
            else
            {
                // With no choice open, the pointer sweeps from 20% to 80% of the width at 60% of
                // the height.
                game.Drag([Display.Size * new Vector2(0.2f, 0.6f), Display.Size * new Vector2(0.8f, 0.6f)]);
            }
        }

        WayHome.Take(game, player);
        Assert.Equal(level + 1, CurrentLevel.Id);
    });

    [Fact]
    public void Every_view_opens_from_bundles() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(Options(bundles: true));
        var tour = ViewTour.Of(game);
        Assert.All(tour.Entries, entry => tour.Visit(entry, view => Assert.True(view.pIsShow || entry.NeverStays)));
    });

    [Fact]
    public void A_published_table_is_downloaded_before_the_tables_load() => Sandbox.Run(() =>
    {
        const string table = "tables/ResPathDefCfg.json";
        string updates = Path.Combine(App.DataFolder, "updates");
        // Read before any overlay is set, so the text comes from the game's own content.
        string catalogue = ContentFiles.ReadText("catalogue.yaml").Replace("updates: \"\"", $"updates: '{updates}'");
        ContentFiles.Overlay = Path.Combine(App.DataFolder, "newer");
        LoadingRig.Write(table, ContentFiles.ReadText(table).Replace("[", """[{"id": 99, "Path": "published"},"""));
        UpdatePublisher.Publish(updates);

        // The second overlay replaces the one with the new row, so row 99 can reach the game only
        // through the published update.
        ContentFiles.Overlay = Path.Combine(App.DataFolder, "installed");
        LoadingRig.Write("catalogue.yaml", catalogue);
        using var game = Pilot.Boot(launch => launch with { Content = ContentFiles.Overlay });
        Assert.Equal("published", ConfigData.respathdef.GetById(99)?.Path);
    });

    private static PilotOptions Options(bool bundles)
    {
        if (bundles)
        {
            Bundle.PackageFolder = Path.Combine(App.DataFolder, "package");
            BundlePacker.Pack();
        }

        var options = new PilotOptions();
        return options with { Launch = options.Launch with { FromBundles = bundles } };
    }
}

using AntColony.Dev.Pack;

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
        for (int frame = 0; !curtainClosed || game.Views.Contains(nameof(MaskingView)); frame++)
        {
            Assert.True(frame < 1000, $"Stuck on {string.Join(", ", game.Views)}.");
            curtainClosed |= game.Views.Contains(nameof(MaskingView));
            Time.Idle(0.1 - Pilot.FrameSeconds);
            game.StepFrames();
        }

        Assert.Equal(0.1, TimerMgr.PreFrameCoast, 1e-3);
        Assert.Equal(("Battle", bundles), (Stage.SceneName, ABundleLoader.ABundleHolder.Caches.Count > 0));
    });

    [Fact]
    public void A_published_table_is_downloaded_before_the_tables_load() => Sandbox.Run(() =>
    {
        const string table = "tables/ResPathDefCfg.json";
        string updates = Path.Combine(App.DataFolder, "updates");
        string catalogue = ContentFiles.ReadText("catalogue.yaml").Replace("updates: \"\"", $"updates: '{updates}'");
        ContentFiles.Overlay = Path.Combine(App.DataFolder, "newer");
        LoadingRig.Write(table, ContentFiles.ReadText(table).Replace("[", """[{"id": 99, "Path": "published"},"""));
        UpdatePublisher.Publish(updates);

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

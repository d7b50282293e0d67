using AntColony.Dev;
using AntColony.Dev.Pack;

namespace AntColony.Game.Tests.UI;

public class BootUpdateTests
{
    private const string Table = "tables/StaticTipCfg.json";

    [Theory]
    [InlineData("")]
    [InlineData(PublishedFile.IndexFile)]
    [InlineData(Table)]
    public void TheBootGoesOnAndClaimsOnlyAnUpdateThatArrived(string lostFile) => Sandbox.Run(() =>
    {
        using var overlay = new ScratchFolder();
        using var newer = new ScratchFolder();
        var source = Path.Combine(newer.Path, "published");
        AtomicFile.Write(Path.Combine(newer.Path, Table), """{"statictip": [{"id": 77}]}""");
        GameSession.UseContent(newer.Path);
        UpdatePublisher.Publish(source);
        var arrives = lostFile.Length == 0;
        if (!arrives)
        {
            File.Delete(Path.Combine(source, lostFile));
        }

        var catalogue = ContentFiles.ReadText("catalogue.yaml").Replace("updates: \"\"", $"updates: '{source}'");
        AtomicFile.Write(Path.Combine(overlay.Path, "catalogue.yaml"), catalogue);
        var options = new PilotOptions();
        using var game = new Pilot(options with { Launch = options.Launch with { Content = overlay.Path } });
        var text = game.Find("View_Update/Content/Text").Require<UiLabel>();
        game.Until(nameof(LoadingView));

        Assert.Equal(arrives, text.Text == "下载完毕");
        Assert.Equal(arrives, ConfigData.statictip.GetById(77) is not null);
        Assert.Equal(arrives, !game.TakeLog().Any(entry => entry.Text.Contains("content update failed")));
    });
}

/*
 * Boots the game against a content update published to a scratch folder, reached by path or
 * through a small local HTTP server, and checks that the boot gets to the loading screen whether
 * or not a published file is missing. The update must be published before the boot, because the
 * overlaid catalogue carries its address. A separate test drives the update-check screen alone,
 * from its spawn until it is gone.
 */
using System.Net;
using System.Net.Sockets;
using AntColony.Dev;
using AntColony.Dev.Pack;

namespace AntColony.Game.Tests.UI;

public class BootUpdateTests
{
    private const string Table = "tables/StaticTipCfg.json";

    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData(PublishedFile.IndexFile, false)]
    [InlineData(Table, false)]
    [InlineData(Table, true)]
    public void TheBootGoesOnAndClaimsOnlyAnUpdateThatArrived(string lostFile, bool overHttp) => Sandbox.Run(() =>
    {
        using var overlay = new ScratchFolder();
        using var newer = new ScratchFolder();
        var source = Path.Combine(newer.Path, "published");
        // Row 77 is the marker looked up after the boot, so the shipped table must not hold that
        // id.
        AtomicFile.Write(Path.Combine(newer.Path, Table), """{"statictip": [{"id": 77, "OffsetPos": [0, 0, 0]}]}""");
        GameSession.UseContent(newer.Path);
        UpdatePublisher.Publish(source);
        var arrives = lostFile.Length == 0;
        if (!arrives)
        {
            File.Delete(Path.Combine(source, lostFile));
        }

        using var server = overHttp ? Serve(source) : null;
        source = server?.Prefixes.Single() ?? source;
        // Replace silently changes nothing unless the catalogue holds exactly this text, so the
        // update cases depend on its wording.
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

    [Fact]
    public void TheByteCountingCheckRunsWhenAskedAndThenLeaves() => Sandbox.Play(game =>
    {
        var screen = Template.Load("views/Boot/ResCheckView").Spawn(UIManager.Instance.pUIPageRoot);
        game.StepFrames(2);
        // The content stays hidden until the event below is raised.
        Assert.False(screen.Find("Content")!.ActiveSelf);
        Screens.Raise(ListenID.CATELOG_UPDATE);
        game.Until(() => !screen.IsAlive());
    });

    private static HttpListener Serve(string folder)
    {
        var server = new HttpListener();
        // Port 0 makes the system pick a free port; the probe is disposed before the server
        // starts, which releases that port for it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            server.Prefixes.Add($"http://{probe.LocalEndpoint}/");
        }

        server.Start();
        _ = Task.Run(async () =>
        {
            while (server.IsListening)
            {
                var call = await server.GetContextAsync();
                // LocalPath starts with a slash, so "/tables/x.json" joins onto the folder without
                // a separator.
                var file = folder + call.Request.Url!.LocalPath;
                call.Response.StatusCode = (int)(File.Exists(file) ? HttpStatusCode.OK : HttpStatusCode.NotFound);
                call.Response.Close(File.Exists(file) ? await File.ReadAllBytesAsync(file) : [], willBlock: true);
            }
        });
        return server;
    }
}

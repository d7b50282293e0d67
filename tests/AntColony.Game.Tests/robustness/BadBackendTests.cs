using AntColony.Dev.Soak;
using AntColony.Game.Tests.Platform;
using Microsoft.AspNetCore.Http;

namespace AntColony.Game.Tests.Robustness;

/// <summary>The game goes on, and its reports are kept, whatever becomes of the backend once it has started.</summary>
public sealed class BadBackendTests
{
    private const int Requests = 1000;
    private const string Act = "the last click";

    [Theory]
    [InlineData("dies")]
    [InlineData("garbage")]
    [InlineData("hangs up")]
    [InlineData("silent")]
    public void PlayGoesOnAndIsSaved(string fault) => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        using var game = Pilot.Boot(backend.Options);
        HeadStart.Give(game, Progress.Middle);
        Spoil(backend, fault);

        var player = new RandomPlayer(game, seed: 1);
        BMSCenter.SentEvent(new BMSEvent { act = Act });
        for (float end = Time.Unscaled + 120; Time.Unscaled < end;)
        {
            player.Move();
        }

        WayHome.Take(game, player);
        Stage.Pause(true);
        string coins = LocalData.Instance.pCoin;
        LocalData.Instance.pCoin = "";
        LocalData.Instance.Load();
        Assert.Equal(coins, LocalData.Instance.pCoin);
        Assert.DoesNotContain(Act, backend.Reported);
        Assert.DoesNotContain(Sandbox.TakeErrors(), entry => entry.Level == LogLevel.Exception);
    });

    [Fact]
    public void ASilentBackendAtTheStartEndsOnTheDisconnectScreen() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        using var game = new Pilot(backend.Options);
        Spoil(backend, "silent");
        game.Until(() => game.Find("View_DisConnect").Tree().Any(node => node is { Name: "BtnReconnect", IsActive: true }), 150);
        Assert.DoesNotContain(Sandbox.TakeErrors(), entry => entry.Level == LogLevel.Exception);
    });

    /// <summary>
    /// Ad switches that the backend may send: none at all, zeros with every ad on, negatives, the largest numbers, and numbers
    /// that cannot be read. Each ad waits for the player or runs out; then the game goes on, from one scene to the next.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(""" "switchAD": 1, "adCoolTime": 0, "fullScreen": 2, "fullScreenGL": 50, "fullScreenCD": 0, "bigAD": 1 """)]
    [InlineData("""
        "switchAD": -1, "rewardedVideo": -1, "adCoolTime": -5, "fullScreen": -7, "fullScreenGL": -1, "fullScreenCD": -1,
        "norSceneNum": -1, "anyButNum": -1, "anyButType": [-1], "Innerscreen": -1, "banner": -1
        """)]
    [InlineData("""
        "rewardedVideo": 2147483647, "adCoolTime": 2147483647, "fullScreen": 2, "fullScreenGL": 2147483647,
        "fullScreenCD": 3.4e38, "norSceneNum": 2147483647
        """)]
    [InlineData(""" "switchAD": 1, "adCoolTime": 1e30, "natId": null """)]
    public void NoAdSwitchesHoldTheCurtainOrTheReward(string switches) => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend(switches);
        using var game = Pilot.Boot(backend.Options);
        var skirmish = new Skirmish(game);
        skirmish.Enter(1);
        skirmish.Begin();
        skirmish.SkipTo(1);
        Skirmish.KillEnemies();
        AsThePlayer(game, () => game.TryFind("FinishView/UIWinInfo/Btns/BtnNext") is { IsActive: true }, "the win screen");
        game.Tap("FinishView/UIWinInfo/Btns/BtnNext");
        AsThePlayer(game, () => game.Views.Contains(nameof(MaskingView)), "the curtain to close");
        AsThePlayer(game, () => !game.Views.Contains(nameof(MaskingView)), "the curtain to open");

        int paid = 0;
        SDKManager.Instance.ShowFullFeedOrRewardByBms(() => paid++);
        AsThePlayer(game, () => paid > 0, "the reward");
        game.Step(1);
        Assert.Equal(1, paid);
        Assert.Equal(switches.Contains("null"), game.TakeLog().Any(entry => entry.Text.Contains("ad switches cannot be read")));
        Assert.DoesNotContain(Sandbox.TakeErrors(), entry => entry.Level == LogLevel.Exception);
    });

    /// <summary>
    /// Blank switches ask for a feed on every win screen, which the tour closes before it loads the next scene.
    /// </summary>
    [Fact]
    public void TheTourGoesOnPastTheWinScreensAdOfBlankSwitches() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend("");
        using var game = Pilot.Boot(backend.Options);
        var tour = ViewTour.Of(game);
        string? ad = null;
        tour.Visit(tour.Entries.First(entry => entry.Name == nameof(FinishView)), _ => ad = game.HostDialog?.Picture);
        Assert.Equal(("Feed", null), (ad, game.HostDialog));
        Assert.DoesNotContain(nameof(MaskingView), game.Views);
        Assert.Empty(Sandbox.TakeErrors());
    });

    /// <summary>Waits as a player does, who closes every ad that does not run out by itself.</summary>
    private static void AsThePlayer(Pilot game, Func<bool> condition, string what) => game.Until(
        () =>
        {
            game.CloseHostDialogs();
            return condition();
        },
        what: what);

    private static void Spoil(FlakyBackend backend, string fault)
    {
        if (fault == "dies")
        {
            backend.Dispose();
            return;
        }

        // Stepped frames would wait for the answer that never comes.
        Jobs.Lockstep = fault != "silent";
        RequestDelegate answer = fault switch
        {
            "garbage" => http => http.Response.WriteAsync("\0\u00ff{\"code\": [<html>"),
            "hangs up" => http => Task.Run(http.Abort),
            _ => http => Task.Delay(Timeout.Infinite, http.RequestAborted),
        };
        for (int i = 0; i < Requests; i++)
        {
            backend.SpoilNext(BackendApi.TimePath, answer);
            backend.SpoilNext(BackendApi.ReportPath, answer);
        }
    }
}

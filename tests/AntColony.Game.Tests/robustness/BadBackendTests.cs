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

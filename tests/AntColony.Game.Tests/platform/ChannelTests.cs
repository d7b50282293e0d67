/*
 * Checks the path from the host platform into the game: messages sent to named stage objects
 * become events on ListenID keys, hints and log lines, and the TavrikSdk facade passes video codes
 * to the caller's callback. The tests subscribe to Log.Written, the event manager or the host's
 * Called event, then drive the facade, Stage.Send or the clock, and compare everything heard in
 * its order. What is heard goes into lists that several handlers may share, so the subscriptions
 * must precede the action and the lists are cleared between steps.
 */
using AntColony.Desktop.Host;

namespace AntColony.Game.Tests.Platform;

public sealed class ChannelTests
{
    /// <summary>
    /// Gives each listened key a short name, which prefixes the codes and hints in the expected
    /// texts below.
    /// </summary>
    private static readonly Dictionary<string, string> Heard = new()
    {
        [ListenID.SDK_REWARD_VIDEO_CALLBACK] = "reward",
        [ListenID.SDK_FULLSCREEN_VIDEO_CALLBACK] = "full screen",
        [ListenID.SDK_SPLASH_VIDEO_CALLBACK] = "splash",
        [ListenID.SET_HINT_DISPLAY] = "hint",
    };

    [Fact]
    public void TheFacadeKeepsItsFirstBridgeAndEachVideoCallbackUntilItsClose() => Sandbox.Run(() =>
    {
        List<string> warnings = [];
        Log.Written += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Text] : []);

        // This edition gets no bridge, and the calls that follow must then do nothing: no
        // exception, an empty device ID and, as the exact list of warnings checked later shows, no
        // warning either.
        Assert.False(TavrikSdk.Init(EPlatform.NA_ANDROID, false));
        TavrikSdk.ShowExit();
        TavrikSdk.PayInApp("pack_1");
        Assert.Equal("", TavrikSdk.GetDeviceID());

        Assert.True(TavrikSdk.Init(EPlatform.DEV, false));
        var bridge = Assert.IsType<DevSDK>(TavrikSdk._sdk);
        List<TavrikSDKVideoCode> codes = [];
        // The callback stays registered after COMPLETE, since a CLOSE may still follow. Until then
        // the ad counts as having the focus.
        TavrikSdk.ShowRewardVideoAd(codes.Add);
        TavrikSdk.GetAdFocusStatue();
        Assert.Equal([TavrikSDKVideoCode.COMPLETE], codes);
        Assert.True(TavrikSdk.mIsAdFocus);

        EventManager.Instance.Notify(ListenID.SDK_REWARD_VIDEO_CALLBACK, TavrikSDKVideoCode.CLOSE);
        // Comes after the CLOSE, which has released the callback, so this code must not reach the
        // list.
        EventManager.Instance.Notify(ListenID.SDK_REWARD_VIDEO_CALLBACK, TavrikSDKVideoCode.COMPLETE);
        TavrikSdk.GetAdFocusStatue();
        Assert.Equal([TavrikSDKVideoCode.COMPLETE, TavrikSDKVideoCode.CLOSE], codes);
        Assert.False(TavrikSdk.mIsAdFocus);

        // A second start keeps the bridge, but takes the edition and test mode, which completes a video at once.
        int heard = 0;
        // Counts the notifications themselves, to show that a video completed by test mode is
        // still announced on its key and not merely handed to the callback.
        EventManager.Instance.AddListener(ListenID.SDK_REWARD_VIDEO_CALLBACK, _ => heard++);
        Assert.True(TavrikSdk.Init(EPlatform.DORNIX_ANDROID, true));
        Assert.Equal((bridge, EPlatform.DORNIX_ANDROID), (TavrikSdk._sdk, TavrikSdk.platform));
        Assert.Equal(["Sdk is initialized"], warnings);
        codes.Clear();
        TavrikSdk.ShowRewardVideoAd(codes.Add);
        Assert.Equal([TavrikSDKVideoCode.COMPLETE], codes);
        Assert.Equal(1, heard);
    });

    /// <summary>Every message of the host becomes its results and hints, in order; the privacy consent is kept once.</summary>
    [Fact]
    public void TheHostsMessagesBecomeResultsHintsAndLogLines() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = EPlatform.DORNIX_ANDROID });
        List<string> heard = [];
        foreach (var (key, name) in Heard)
        {
            EventManager.Instance.AddListener(key, args => heard.Add($"{name} {args[0]}"));
        }

        // Log lines go into the same list as the events, but only Info lines that start with "on",
        // the form in which a bare host message is logged. None of the messages in the table may
        // be logged that way.
        Log.Written += entry => heard.AddRange(entry.Level == LogLevel.Info && entry.Text.StartsWith("on") ? [entry.Text] : []);
        (string Message, string Heard)[] table =
        [
            ("onRewardVideoShow", "reward SHOW"),
            ("onRewardVideoComplete", "reward COMPLETE"),
            ("onRewardVideoClose", "reward CLOSE"),
            ("onRewardVideoFail", "hint 激励广告加载失败, reward ERROR"),
            ("onRewardVideoLoading", "hint 激励广告加载中"),
            ("onInterstitialShow", "full screen SHOW"),
            ("onInterstitialClose", "full screen CLOSE"),
            ("onInterstitialShowFail", "hint 插屏广告加载失败, full screen ERROR"),
            ("onInterstitialComplete", "full screen COMPLETE"),
            ("onInterstitialLoading", "hint 插屏广告加载中"),
            ("onSplashShow", "splash SHOW"),
            ("onSplashClose", "splash CLOSE"),
            ("onFeedRenderSuccess", ""),
            ("onFeedRenderFail", ""),
        ];
        foreach (var (message, expected) in table)
        {
            heard.Clear();
            Stage.Send(AndroidSDKCallback.ObjectName, message);
            game.StepFrames();
            // The message is put in front of both sides so that a failing row names itself.
            Assert.Equal($"{message}: {expected}", $"{message}: {string.Join(", ", heard)}");
        }

        // Without the backend's splash switch a return to the foreground is only logged.
        List<string> calls = [];
        ((DesktopHost)HostObject.Bridge!).Called += (_, method, _) =>
            calls.AddRange(method is "PrivateCallBack" or nameof(DXSDKManager.loadAndShowSplash) ? [method] : []);
        // Zero and not null: the configuration has arrived and its splash switch is off.
        Assert.Equal(0, BMSManager.Instance.data?.Innerscreen);
        foreach (string message in new[] { "onBackground", "onForeground" })
        {
            heard.Clear();
            Stage.Send(Stage.FindComponent<AppStatusCallback>()!.Owner.Name, message);
            game.StepFrames();
            Assert.Equal([message], heard);
        }

        Assert.Empty(calls);
        // Accepting twice leaves the stored value at 1, yet the host is told each time, hence two
        // calls. The list was empty before this loop.
        for (int i = 0; i < 2; i++)
        {
            Stage.Send(CommonSdkCallback.ObjectName, "onPrivacyAccept");
            game.StepFrames();
        }

        Assert.Equal(1, Preferences.GetInt(CommonSdkCallback.AcceptedKey));
        Assert.Equal(2, calls.Count);
    });

    /// <summary>
    /// Every 30 s the publisher's edition tells its SDK of the soldiers owned and of both currencies. The first report goes
    /// out as the bridge starts, which is before the save is read, so it tells of a new player's holdings.
    /// </summary>
    [Fact]
    public void ThePublishersEditionReportsTheHoldingsEveryHalfMinute() => Sandbox.Run(() =>
    {
        // The save owns three soldiers of kind 1 and none of kind 2, so the report may name kind 1
        // alone.
        string save = SaveCipher.Encrypt("""{"pListPureAnts": ["1|3", "2|0"], "pEnergy": 42}""");
        AtomicFile.Write(Path.Combine(App.DataFolder, "GameRes", "LocalData.json"), save);
        List<string> lines = [];
        static bool IsReport(string line) => line.StartsWith("send event", StringComparison.Ordinal)
            || line.StartsWith("Publisher event", StringComparison.Ordinal);
        // Has to be subscribed before the boot, as the first report goes out during it.
        Log.Written += entry => lines.AddRange(entry.Level == LogLevel.Info && IsReport(entry.Text) ? [entry.Text] : []);
        // Builds the six lines of one report, a "send event" line and a "Publisher event" line for
        // each of three events. The saved energy travels under the name player_gold: an energy of
        // 42 gives send eventplayer_gold_{"value":42}. In these raw strings double braces insert a
        // value and single ones are text.
        static string[] Report(string soldier, object energy, object coins) =>
        [
            $"send eventsolider_{soldier}_", $$"""Publisher event solider_{{soldier}}: {"key":"solider_{{soldier}}"}""",
            $$"""send eventplayer_gold_{"value":{{energy}}}""", $$"""Publisher event player_gold: {"value":{{energy}}}""",
            $$"""send eventplayer_coin_{"value":{{coins}}}""", $$"""Publisher event player_coin: {"value":{{coins}}}""",
        ];

        using var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder, Edition = EPlatform.BRANTU_ANDROID });
        string[] first = Report("1", 0, 0);
        Assert.Equal(first, lines);

        game.Step(30);
        // Compares the whole list, so a third report within the 30 s would fail as well. The coins
        // are read from the running game because the save above does not set them.
        Assert.Equal([.. first, .. Report("1", 42, LocalData.Instance.GetProperty(ESourceType.Coin))], lines);
    });
}

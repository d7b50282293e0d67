/*
 * Checks the ad scheduler (SDKManager), the TavrikSdk facade and the desktop host that shows
 * videos, feeds, purchases, the splash and the privacy dialog for them. A typical test sets how
 * the host answers through Host.Answers, asks for an ad, moves the clock with game.Step and then
 * reads what was paid, shown or called. Host and Ads reach static objects, and each test body runs
 * inside Sandbox.Run, Play or PlayBare. Record and Lines return lists that go on filling after
 * they are returned, so they must be started before the action whose trace is wanted.
 */
using AntColony.Desktop.Host;

namespace AntColony.Game.Tests.Platform;

public sealed class AdTests
{
    /// <summary>
    /// Reads the bridge anew on each use, so it follows the game booted last. It needs a booted
    /// game whose bridge is the desktop host: the cast fails for any other bridge, and a null one
    /// fails at the first member used.
    /// </summary>
    private static DesktopHost Host => (DesktopHost)HostObject.Bridge!;

    private static SDKManager Ads => SDKManager.Instance;

    /// <summary>
    /// Collects the texts of one level from the moment of the call. The handler stays subscribed,
    /// so the returned list keeps growing while the test runs.
    /// </summary>
    private static List<string> Lines(LogLevel level)
    {
        var lines = new List<string>();
        Log.Written += entry => lines.AddRange(entry.Level == level ? [entry.Text] : []);
        return lines;
    }

    [Fact]
    public void OnlyACompletedVideoPaysAndOnlyOnce() => Sandbox.Play(game =>
    {
        int paid = 0;
        void Ask() => Ads.ShowFullFeedOrRewardByBms(() => paid++);

        Ask();
        // The game's clock must stand still while the video is up: 2.5 stepped seconds leave
        // Time.Elapsed where it was.
        float frozenAt = Time.Elapsed;
        game.Step(2.5);
        Assert.Equal(frozenAt, Time.Elapsed);
        // The tap must land on the cancel button itself, which also shows that the video is still
        // up after 2.5 s. The 4 s that follow would have been enough for an unskipped video to
        // pay.
        Assert.Equal("Host/BtnCancel", game.Tap("Host/BtnCancel"));
        game.Step(4);
        Assert.Equal(0, paid);

        Host.Answers.Fail = true;
        Ask();
        game.Step(4);
        Assert.Equal(0, paid);

        (Host.Answers.Fail, Host.Answers.Repeat, Host.Answers.Delay) = (false, 2, 2);
        // The host now answers twice and 2 s late. At 4 s nothing is paid yet, at 6 s the reward
        // has come, and the repeated answer must not raise it to 2.
        Ask();
        game.Step(4);
        Assert.Equal(0, paid);
        game.Step(2);
        Assert.Equal(1, paid);
        Assert.Empty(game.TakeLog());
    });

    [Fact]
    public void EveryVideoWatchedThroughARewardButtonIsCountedAndSkippedOnesAreNot() => Sandbox.Play(game =>
    {
        // Taken before the loop because the check is on the increase: ten watched videos add 10 to
        // the saved count, and the skipped eleventh adds neither to it nor to paid.
        int paid = 0, before = LocalData.Instance.pADWactchCount;
        for (int video = 0; video < 10; video++)
        {
            Ads.ShowFullFeedOrRewardByBms(() => paid++);
            game.Step(4);
        }

        Ads.ShowFullFeedOrRewardByBms(() => paid++);
        game.Tap("Host/BtnCancel");
        game.Step(1);
        Assert.Equal((10, before + 10), (paid, LocalData.Instance.pADWactchCount));
    });

    [Fact]
    public void TheButtonCounterWithNoKindOfAdToPickStartsNothing() => Sandbox.Run(() =>
    {
        // The counter reaches its number at the first button, but anyButType is left unset, so
        // there is no kind of ad to choose and no feed may become due. The counter test further
        // down sets [2] there and does get one.
        Ads.SetBmsInit(new Addown { anyButNum = 1 });
        Ads.RecorButtonNum();
        Assert.False(Ads.isFullFeed);
    });

    [Fact]
    public void TheAutomaticAdCountsItsTimeFromTheStartThoughTheSwitchesArriveLater() => Sandbox.Run(() =>
    {
        static void Pending() { }

        // These 45 s pass before the switches are known and must still count. With a cool time of
        // 60 s, 45 + 14 = 59 is too early and one more second makes the ad due.
        Ads.Updata(45);
        Ads.SetBmsInit(new Addown { rewardedVideo = 1, adCoolTime = 60 });
        // Serves as the probe: the scheduler clears this callback when it starts its automatic ad,
        // so a non-null value means that no ad has started.
        dornixAdCallback.onAdHide = Pending;
        Ads.Updata(14);
        Assert.NotNull(dornixAdCallback.onAdHide);
        Ads.Updata(1);
        Assert.Null(dornixAdCallback.onAdHide);
    });

    /// <summary>
    /// A feed is due once the count reaches the number: 2 of 3 is too few, 3 of 3 is enough. A
    /// negative number switches the counter off, so 5 counts against -1 do nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(-1, 5, false)]
    public void TheSceneAndButtonCountersMakeAFeedDueWhenTheyReachTheirNumber(int number, int counted, bool due) =>
        Sandbox.Run(() =>
        {
            foreach (bool scenes in new[] { true, false })
            {
                // A new scheduler for each of the two rounds keeps the scene count and the button
                // count apart. The counter that is not under test gets the number 0.
                var ads = new SDKManager();
                ads.SetBmsInit(
                    new Addown { norSceneNum = scenes ? number : 0, anyButNum = scenes ? 0 : number, anyButType = [2] });
                // Counts through the one method chosen by the flag. The cast gives the conditional
                // a delegate type, as both branches are method groups.
                for (int i = 0; i < counted; i++)
                {
                    (scenes ? (Action)ads.RecordSceneNum : ads.RecorButtonNum)();
                }

                Assert.Equal(due, ads.isFullFeed);
            }
        });

    [Fact]
    public void TheGameItselfPlaysAVideoAsLongAsARealOneAndItCanStillBeSkipped() => Sandbox.Run(() =>
    {
        var length = GameSettings.Current.VideoSeconds;
        Assert.InRange(length, 15, 30);
        // The pilot is given the game's own video length here, since the videos of the other tests
        // are over within 4 s. One second before the end the picture must still be up with nothing
        // paid.
        using var game = Pilot.Boot(launch => launch with { VideoSeconds = length });
        Screens.Empty(game);
        int paid = 0;
        Ads.ShowFullFeedOrRewardByBms(() => paid++);
        game.Step(length - 1);
        Assert.Equal((0, "Video"), (paid, game.HostDialog?.Picture));
        game.Tap("Host/BtnCancel");
        game.Step(2);
        Assert.Equal(0, paid);

        Ads.ShowFullFeedOrRewardByBms(() => paid++);
        // Two seconds beyond the length leave time for the end of the video and its answer. The
        // reward is then paid and the dialog is gone.
        game.Step(length + 2);
        Assert.Equal((1, null), (paid, game.HostDialog?.Picture));
    });

    /// <summary>
    /// Each fragment is a piece of the backend's configuration. Where no ad is expected, be it
    /// switched off or given an unreadable value, the reward is paid at once, without any ad.
    /// </summary>
    [Theory]
    [InlineData(""" "rewardedVideo": 1, "adCoolTime": 0 """, "showRewardVideo")]
    [InlineData(""" "switchAD": 1 """, "showInterstitialFeed")]
    [InlineData(""" "switchAD": 0 """, null)]
    [InlineData(""" "rewardedVideo": "garbage" """, null)]
    public void TheSwitchesChooseTheAdAndTheRewardComesOnce(string switches, string? expected) => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend(switches);
        using var game = Pilot.Boot(backend.Options);
        // Started after the boot, so the list holds what the request itself makes the host do.
        var calls = Record();
        int paid = 0;

        Ads.ShowFullFeedOrRewardByBms(() => paid++);
        Assert.Equal(expected is null ? 1 : 0, paid);
        game.Step(4);
        if (expected == "showInterstitialFeed")
        {
            // The interstitial is closed by hand before its reward is checked, while the rewarded
            // video runs to its end within the 4 s.
            game.Tap("Host/BtnCancel");
        }

        game.Step(1);
        Assert.Equal(1, paid);
        // SingleOrDefault also fails on a second host call. An entry reads "method argument", so
        // its first word is the method.
        Assert.Equal(expected, calls.SingleOrDefault()?.Split(' ')[0]);
    });

    [Fact]
    public void TheSwitchesThatArriveAreTracedInTheErrorLogInTheirOrder() => Sandbox.Run(() =>
    {
        // Must listen before the boot, because the switches are traced when the configuration
        // arrives.
        var lines = Lines(LogLevel.Error);
        using var backend = new FlakyBackend(""" "ADdown": 3, "switchAD": 1, "rewardedVideo": 0, "shop": 1, "Innerscreen": 2 """);
        using var game = Pilot.Boot(backend.Options);
        game.Step(1);
        Assert.Equal(["ADdown:3", "switchAD:1", "rewardedVideo:0", "shop:1", "Innerscreen:2"],
            lines.Where(line => line.Split(':')[0] is "ADdown" or "switchAD" or "rewardedVideo" or "shop" or "Innerscreen"));
    });

    /// <summary>The scheduler's debug lines reach the engine's log at their moments.</summary>
    [Fact]
    public void TheSchedulersDebugLinesReachTheEnginesLog() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend(""" "switchAD": 0, "rewardedVideo": 0, "banner": 1, "natId": ["a"] """);
        using var game = Pilot.Boot(backend.Options);
        game.Step(1);
        // Listening starts a second after the boot, since the comparison below takes the whole
        // list and any earlier line would break it. With both ad switches at 0 the reward runs at
        // once, which gives the first line.
        var lines = Lines(LogLevel.Info);
        Ads.ShowFullFeedOrRewardByBms();
        Ads.HideBanner();
        Assert.Equal(["执行奖励回调", "banner开关：1", "关banner"], lines);
    });

    [Fact]
    public void TheWinScreenAdFallsBackOnceCoolsDownAndSwapsTheFeeds() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend("""
            "fullScreen": 2, "fullScreenGL": 0, "fullScreenCD": 5, "fullScreenID": ["F"],
            "natId": ["a", "b", "c"], "banner": 1, "bigAD": 1
            """);
        using var game = Pilot.Boot(backend.Options);
        var calls = Record();

        Host.Answers.Fail = true;
        Ads.EndShowFullFree();
        game.Step(1);
        // Only one second has passed of the 5 s in fullScreenCD, so this second request must add
        // nothing. The two recorded calls both belong to the first one: the full-screen ad fails,
        // then the feed that replaces it fails too, and no third attempt follows.
        Ads.EndShowFullFree();
        Assert.Equal(["showFullScreen F", "showInterstitialFeed a"], calls);

        calls.Clear();
        Host.Answers.Fail = false;
        dornixAdCallback.isFinishView = true;
        // Brings the time since the first request to 6 s, past the cool-down, so the full-screen
        // ad may be asked for again.
        game.Step(5);
        Ads.EndShowFullFree();
        game.Step(1);
        game.Tap("Host/BtnCancel");
        game.Step(1);
        // The feeds walk through natId: the large feed takes b, and once the ad is closed both old
        // feeds are removed and the banner comes back. The order of the calls is part of the
        // check.
        Assert.Equal(
            ["showFullScreen F", "showLargeFeed b", "removeBannerFeed c", "removeLargePicFeed a", "showBannerFeed b"], calls);
        Assert.Equal((true, false), (game.Find("Host/Banner").IsActive, game.Find("Host/LargeFeed").IsActive));
    });

    /// <summary>
    /// The first pack asks for the large feed itself; the home screen asks for it before it opens a bundle. Only a close
    /// button takes it away, but for the bundle of the strong ant, whose every close does.
    /// </summary>
    [Theory]
    [InlineData(nameof(FirstChargeView), ListenID.FIRSTCHARGE_OPEN_VIEW, true)]
    [InlineData(nameof(AntWelfareGold), ListenID.ANTWELFATE_GOLD_OPEN_VIEW, true)]
    [InlineData(nameof(AntWelfareVip), ListenID.ANTWELFATE_VIP_OPEN_VIEW, false)]
    public void ALargeFeedStaysBesideAMaskTapOnlyWhereItsCloseButtonTakesItAway(string view, string key, bool stays) =>
        Sandbox.PlayBare(game =>
        {
            // Switches the large feed on directly in the loaded configuration, before it is asked
            // for.
            BMSManager.Instance.data!.bigAD = 1;
            Ads.ShowLargeFeed();
            Screens.Raise(key);
            game.Until(view);
            game.Step(1);
            Assert.True(game.Find("Host/LargeFeed").IsActive);

            // As a tap on the mask beside it does.
            UIManager.Instance.HidePanel(view);
            game.Step(1);
            Assert.Equal(stays, game.Find("Host/LargeFeed").IsActive);
        });

    [Theory]
    [InlineData(EPlatform.BRANTU_ANDROID, "SHOW COMPLETE CLOSE", "SHOW SKIP CLOSE")]
    [InlineData(EPlatform.POVA_ANDROID, "SHOW COMPLETE CLOSE", "SHOW CLOSE")]
    [InlineData(EPlatform.DORNIX_ANDROID, "SHOW COMPLETE CLOSE", "SHOW CLOSE")]
    [InlineData(EPlatform.MPova_ANDROID, "COMPLETE", "SKIP CLOSE")]
    public void TheFacadeReportsAWatchedThenASkippedVideo(EPlatform edition, string watched, string skipped) => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = edition });
        List<TavrikSDKVideoCode> codes = [];
        // Guards the border between the two users of videos: the facade's results go to its own
        // callback and must leave the scheduler's reward alone.
        dornixAdCallback.onAdHide = () => Assert.Fail("The facade's video paid the scheduler's reward.");

        TavrikSdk.ShowRewardVideoAd(codes.Add);
        game.Step(7);
        // The codes are joined in order of arrival, so a missing, extra or swapped code changes
        // the string. Editions differ: MPova_ANDROID reports no SHOW at all.
        Assert.Equal(watched, string.Join(' ', codes));

        codes.Clear();
        TavrikSdk.ShowRewardVideoAd(codes.Add);
        game.Tap("Host/BtnCancel");
        game.Step(1);
        Assert.Equal(skipped, string.Join(' ', codes));
    });

    [Fact]
    public void APurchaseIsAnsweredWithTheBillingCode() => Sandbox.Play(game =>
    {
        // An object of this name may already exist. It has to go first so that the answers reach
        // the receiver added here.
        Stage.Find("HostCaller")?.DestroyNow();
        var receiver = new SceneObject("HostCaller").Add<PurchaseReceiver>();
        var calls = Record();
        // Confirming answers "0", cancelling "1", and confirming while the host fails "6". The
        // receiver must get one answer for each purchase, in that order.
        foreach (var (button, fails) in new[] { ("BtnConfirm", false), ("BtnCancel", false), ("BtnConfirm", true) })
        {
            Host.Answers.Fail = fails;
            TavrikSdk.PayInApp("pack_1");
            game.Tap("Host/" + button);
            game.StepFrames();
        }

        Assert.Equal("PayConsume pack_1", calls[0]);
        Assert.Equal(["0", "1", "6"], receiver.Results);
    });

    [Fact]
    public void AReturnToTheGameShowsOneSplashAndPlayGoesOnAfterIt() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend(""" "Innerscreen": 1 """);
        using var game = Pilot.Boot(backend.Options);
        var screen = Stage.FindComponent<HostScreen>()!;
        // The second return comes one second after the first, while the splash is still up. Two
        // seconds after the loop no splash may be left and the clock must run again.
        for (int i = 0; i < 2; i++)
        {
            Stage.FindComponent<AppStatusCallback>()!.onForeground();
            game.Step(1);
            Assert.NotNull(screen.Current);
        }

        game.Step(2);
        Assert.Equal((null, false), (screen.Current, Time.IsSuspended));
    });

    [Fact]
    public void OnlyAgreeingToThePrivacyTermsIsRemembered() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = EPlatform.POVA_ANDROID });
        // Refusal has to come first: the acceptance is stored, so after a confirmation the stored
        // value would already be 1 and the refusal could no longer be told apart.
        foreach (var (button, accepted) in new[] { ("BtnCancel", 0), ("BtnConfirm", 1) })
        {
            ((PovaAndroidSDK)TavrikSdk._sdk!).ShowPrivacyContent();
            game.Tap("Host/" + button);
            game.Step(1);
            Assert.Equal(accepted, Preferences.GetInt(CommonSdkCallback.AcceptedKey));
        }
    });

    /// <summary>
    /// Notes each host call as its method and first argument, such as "showFullScreen F"; further
    /// arguments are dropped, and a call without any leaves a trailing space. The bridge must exist
    /// when this is called.
    /// </summary>
    private static List<string> Record()
    {
        List<string> calls = [];
        Host.Called += (_, method, args) => calls.Add($"{method} {args.FirstOrDefault()}");
        return calls;
    }

    private sealed class PurchaseReceiver : Component
    {
        public List<string> Results { get; } = [];

        /// <summary>
        /// No test calls this directly. The purchase answers arrive at the object named HostCaller,
        /// which is why the test gives the receiver's object that name.
        /// </summary>
        public void OnAccomplish(string result) => Results.Add(result);
    }
}

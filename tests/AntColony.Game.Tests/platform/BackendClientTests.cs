/*
 * Checks how the game talks to its backend: event reports, server time, configuration, the IP lock
 * and the request timeouts under them. Most tests start a FlakyBackend, queue bad answers with
 * AnswerNext, boot a game on its address, send events through BMSCenter.SentEvent and step the
 * clock until retries are over. A queued answer is used up by one request to its path, after which
 * the backend answers normally, so the place where it is queued decides which request it spoils.
 * Two small tests at the end need no game: the win-screen level rule and the scrambling of
 * records.
 */
using AntColony.Backend;

namespace AntColony.Game.Tests.Platform;

public sealed class BackendClientTests
{
    [Fact]
    public void EveryEventArrivesOnceThoughOneOfTwoPostsInFlightFails() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        using var game = Pilot.Boot(backend.Options);
        backend.AnswerNext(BackendApi.ReportPath, "", 500);
        // One object is reused for all events, so the queue has to take the text at the moment of
        // the call. Otherwise the reports would repeat the last act.
        var reused = new BMSEvent();
        // The numbers run from 10 to 32, all with two digits, so sorting them as text keeps their
        // numeric order for the comparison below.
        string[] acts = [.. Enumerable.Range(10, 23).Select(number => $"点击&{number}")];
        foreach (string act in acts)
        {
            reused.act = act;
            BMSCenter.SentEvent(reused);
        }

        game.Step(0.2);
        // Events go out ten to a report. Of the two reports in flight one got the 500, so ten
        // events have arrived; the failed ten and the last three must follow within the next 15 s,
        // none of them twice.
        Assert.Equal(10, backend.Reported.Count);
        game.Step(15);
        Assert.Equal(acts, backend.Reported.Order());
        Assert.Equal($"{FlakyBackend.Now.ToUnixTimeSeconds()}", BMSCenter.FIRST_EVENT_DATA);
    });

    [Fact]
    public void TheReportsTakeTheFirstTimeTheyAreGivenThoughNoDateCanHoldIt() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        using var game = Pilot.Boot(backend.Options);
        Assert.Equal("", BMSCenter.FIRST_EVENT_DATA);
        // This many seconds lie beyond the year 9999, the last that a DateTimeOffset can hold. The
        // value must therefore be kept as the number it came as, without a detour through a date.
        backend.AnswerNext(BackendApi.TimePath, """{"code":0,"data":{"time":300000000000}}""");
        BMSCenter.SentEvent(new BMSEvent { act = "点击" });
        game.Step(6);
        Assert.Equal("300000000000", BMSCenter.FIRST_EVENT_DATA);
        Assert.Equal(["点击"], backend.Reported);
    });

    [Fact]
    public void AQueueThatGrewInAnOutageGoesOutInReportsThatTheBackendTakes() => Sandbox.Run(() =>
    {
        // More events than the backend accepts in one report, so a queue sent off whole would be
        // refused.
        const int events = BackendServer.MaxEventsInReport + 50;
        using var backend = new FlakyBackend();
        using var game = Pilot.Boot(backend.Options);
        // Queues one refusal for every ten events, the size of a normal report, so that the events
        // pile up before anything gets through.
        for (var i = 0; i < events / 10; i++)
        {
            backend.AnswerNext(BackendApi.ReportPath, "", 503);
        }

        for (var i = 0; i < events; i++)
        {
            BMSCenter.SentEvent(new BMSEvent { act = $"{i}" });
        }

        game.Step(12);
        // Counts the different acts: each event has arrived, however the queue was split.
        Assert.Equal(events, backend.Reported.Distinct().Count());
    });

    [Fact]
    public void AReportThatTheLogCannotKeepStaysWithTheGameUntilItCan() => Sandbox.Run(() =>
    {
        using var data = new ScratchFolder();
        var path = Path.Combine(data.Path, "backend.log");
        // A folder now stands where the log would be moved when it is full, so the move fails and
        // the second report cannot be stored.
        var blocked = Directory.CreateDirectory(RotatingLog.Aside(path, 1));

        // Every report after the first would set the log aside, which the folder in the way forbids.
        using var log = new RotatingLog(path, new LogLimit(1, 1), _ => { });
        // The log is created before the backend and the backend before the game. Disposal runs in
        // reverse, so nothing loses what it still writes to.
        using var backend = BackendServer.Start(new() { Clock = () => FlakyBackend.Now, Log = log });
        using var game = Pilot.Boot(new PilotOptions { Launch = new() { DataFolder = "", Backend = backend.Address } });
        string[] acts = [.. Enumerable.Range(10, 20).Select(number => $"{number}")];
        Array.ForEach(acts, act => BMSCenter.SentEvent(new BMSEvent { act = act }));
        game.Step(12);
        // Twenty events make two reports. The first ten are in the log, while the second ten are
        // refused and stay queued in the game.
        Assert.Equal(10, Logged(path).Distinct().Count());

        blocked.Delete();
        game.Step(6);
        // With the folder gone the log can be set aside: the first report is then in the old file
        // and the second in the new one. There is no Distinct here, so an event stored twice would
        // fail the test.
        Assert.Equal(acts, Logged(RotatingLog.Aside(path, 1)).Concat(Logged(path)).Order());
    });

    [Fact]
    public void AReportThatGotThroughIsNotSentAgainWhateverItsAnswerSays() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        using var game = Pilot.Boot(backend.Options);
        // This answer has status 200 but is not JSON. It replaces the normal handling, so the
        // event never enters Reported; a second sending would be handled normally and show up
        // there.
        backend.AnswerNext(BackendApi.ReportPath, "<html>");
        BMSCenter.SentEvent(new BMSEvent { act = "点击" });

        game.Step(12);
        Assert.Empty(backend.Reported);
    });

    [Fact]
    public void AFullDiskUnderTheBackendsLogCostsOneWarningAndNeitherPlayNorTheQuit() => Sandbox.Run(() =>
    {
        using var data = new ScratchFolder();
        // Every write to the Linux device /dev/full fails with "no space left", which imitates a
        // full disk. The link must be in place before the boot.
        File.CreateSymbolicLink(Directory.CreateDirectory(data.Path).FullName + "/backend.log", "/dev/full");
        var game = Pilot.Boot(launch => launch with { DataFolder = data.Path });
        // Throws away the lines of the start, so that the single warning checked below comes from
        // the failed writes.
        game.TakeLog();
        for (var i = 0; i < 25; i++)
        {
            BMSCenter.SentEvent(new BMSEvent { act = $"点击{i}" });
            game.Step(1);
        }

        Assert.Contains("cannot be written", Assert.Single(game.TakeLog()).Text);
        Screens.SetAmount(ESourceType.Coin, 4321);
        // Disposing is the quit under test, hence no using declaration: the save file must be
        // written before it is read here.
        game.Dispose();
        string saved = SaveCipher.Decrypt(File.ReadAllText(Path.Combine(data.Path, "GameRes/LocalData.json")));
        Assert.Contains("\"pCoin\":\"4321\"", saved);
    });

    [Fact]
    public void ARealAdButtonPaysAndItsClickIsReportedOnceAfterAServerError() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        using var game = Pilot.Boot(backend.Options);
        backend.AnswerNext(BackendApi.ReportPath, "", 500);
        Screens.Empty(game);
        // From a balance of zero, the coins held at the end equal the amount offered if the reward
        // was paid exactly once.
        Screens.SetAmount(ESourceType.Coin, 0);
        LocalData.Instance.NotifySourceTip(ESourceType.Coin);
        game.Until(nameof(TipGoldView));
        game.Step(1);
        var offered = BigInteger.Parse(game.Text("TipGoldView/Content/TxtNum"));

        game.Tap("TipGoldView/Content/BtnSure");
        // Long enough for the video to finish and for the report that met the 500 to be sent
        // again.
        game.Step(20);

        Assert.Equal(offered, LocalData.Instance.GetProperty(ESourceType.Coin));
        Assert.Single(backend.Reported);
    });

    [Fact]
    public void AnswersWithoutDataCountAsFailedRequests() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        // Queued before the boot, because these requests are made while the game starts. An object
        // without data and an array must both leave the configuration null rather than half
        // filled, and an empty object must not lock the game.
        backend.AnswerNext(BackendApi.ConfigPath, """{"code":0}""");
        backend.AnswerNext(BackendApi.ConfigPath, "[1]");
        backend.AnswerNext(BackendApi.IPLockPath, "{}");
        using var game = Pilot.Boot(
            backend.Options with { Launch = backend.Options.Launch with { Edition = EPlatform.DORNIX_ANDROID } });

        Assert.Null(BMSManager.Instance.data);
        Assert.Null(BMSCenter.pBMS_DornixData);
        Assert.False(BMSCenter.IPLock);
    });

    [Theory]
    [InlineData(EPlatform.DORNIX_ANDROID)]
    [InlineData(EPlatform.FERROW_ANDROID)]
    public void EveryCallerTakesAnyAnswerOnceAndLeavesNoRequestBehind(EPlatform edition) => Sandbox.Run(() =>
    {
        // A callback that threw would be logged, and its request, never taken off the list, would fail again each frame.
        (int Status, string Body)[] answers =
        [
            (500, ""), (404, "<html>"), (200, ""), (200, "null"), (200, "[1]"), (200, "{"),
            (200, """{"code":0,"data":{"time":9e99,"is_enable":"no","natId":7,"open":"yes","levelOn":1e99}}"""),
        ];
        using var backend = new FlakyBackend();
        using var game = Pilot.Boot(backend.Options with { Launch = backend.Options.Launch with { Edition = edition } });
        var times = 0;
        foreach (var (status, body) in answers)
        {
            string[] paths = [BackendApi.TimePath, BackendApi.IPLockPath, BackendApi.ConfigPath, BackendApi.ReportPath];
            Array.ForEach(paths, path => backend.AnswerNext(path, body, status));
            NetManager.Instance.GetServerTime(_ => times++);
            BMSCenter.InitInfo();
            BMSCenter.GetBMSFullScreenData();
            BMSCenter.GetBMSDornixData();
            // Ten events fill one report, so the report path is asked in each round as well.
            Enumerable.Range(0, 10).ToList().ForEach(i => BMSCenter.SentEvent(new BMSEvent { act = $"{status}{body}{i}" }));
            game.Step(1);
        }

        // The time callback has to run once per round, for failed answers too.
        Assert.Equal(answers.Length, times);
        var requests = HttpRequestManager.Instance;
        // Ids are handed out in sequence from 1, so a new request tells how many went before. With
        // an id of 40, for example, the requests 1 to 39 are looked up and none may still be
        // listed.
        uint next = requests.CreateGetRequest(BackendApi.Url(BackendApi.TimePath), new Dictionary<string, object>(), null);
        Assert.All(Enumerable.Range(1, (int)next - 1), id => Assert.Null(requests.GetRequest((uint)id)));
    });

    [Fact]
    public void ASilentServerTimesOutOnceAndPlainHttpStaysOnThisMachine() => Sandbox.Run(() =>
    {
        List<string> errors = [];
        using var silent = AskASilentServer(errors);
        // The limit lies at 20 s: after 19 s there may be no error, which is checked before the
        // step of 1. The steps of 0 let the report come through without adding time, and the last
        // one would reveal a second report.
        foreach (float seconds in new[] { 19f, 0, 1, 0, 0 })
        {
            Assert.True(errors.Count == 0 || seconds == 0);
            UpdateManager.Instance.RunUpdateCallBack(seconds);
        }

        Assert.Equal([HttpRequest.TIME_OUT], errors);
        Assert.False(WebTransfer.IsAllowed(new Uri("http://example.org")));
        Assert.True(WebTransfer.IsAllowed(new Uri("https://example.org")));
    });

    [Fact]
    public void ASilentServerIsWaitedForForAsLongAsTheGameStandsStill() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        using var game = Pilot.Boot(backend.Options);
        List<string> errors = [];
        using var silent = AskASilentServer(errors);

        // Frames go by while the clock stands still: the request waits, however long the server keeps quiet.
        Time.Scale = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            Thread.Sleep(100);
            game.Step(0.1);
        }

        Assert.Empty(errors);
        Time.Scale = 1;
        // Once the clock runs again, 21 s take the request past its limit of 20 s, and one timeout
        // is reported.
        game.Step(21);
        Assert.Equal([HttpRequest.TIME_OUT], errors);
    });

    /// <summary>
    /// Starting at level 5, a levelOut of 3 takes every third level (5, 8, then 11), 0 takes level
    /// 5 alone, and -1 takes every level from 5 on.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 5, 8 })]
    [InlineData(0, new[] { 5 })]
    [InlineData(-1, new[] { 5, 6, 7, 8, 9 })]
    public void TheWinScreenRulePicksItsLevels(int levelOut, int[] levels) =>
        Assert.Equal(levels, Enumerable.Range(1, 9).Where(new FullScreenRule { levelOn = 5, levelOut = levelOut }.Covers));

    [Fact]
    public void AScrambledRecordReadsBack()
    {
        // The ID is not ASCII, so the text encoding is tested along with the scrambling.
        byte[] scrambled = new HD_UserDataBase { UserID = "蚁后" }.ToByteData();
        Assert.Equal("蚁后", HttpDataBase.ToObject<HD_UserDataBase>(scrambled)?.UserID);
    }

    /// <summary>Sends a request to a server that takes it in and never answers; each report adds its error text.</summary>
    private static System.Net.Sockets.TcpListener AskASilentServer(List<string> errors)
    {
        Jobs.Lockstep = false;
        // Port 0 lets the system choose a free port, which can be read from LocalEndpoint only
        // after Start. No connection is ever accepted in code: the system completes it and the
        // request then waits. The caller must dispose the listener.
        var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        HttpRequestManager.Instance.CreateGetRequest(
            $"http://{silent.LocalEndpoint}", new Dictionary<string, object>(), (_, request) => errors.Add(request.ErrorString));
        return silent;
    }

    /// <summary>
    /// Reads the act of each logged event, one JSON object per line. A line without event or act
    /// throws, which fails the test.
    /// </summary>
    private static IEnumerable<string> Logged(string file) =>
        File.ReadLines(file).Select(line => (string)System.Text.Json.Nodes.JsonNode.Parse(line)!["event"]!["act"]!);
}

/*
 * Runs a real BackendServer and talks to it over HTTP, covering its time, configuration and report
 * services and the form of its refusals. xUnit makes a new instance of the class for each test, so
 * a test has its own server, log and clock. The server reads the time through the now field and
 * writes reported events to log, and the tests steer and inspect it by these two. Data fetches a
 * successful answer and checks its envelope; OneEvent and Report also serve RefusalTests.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace AntColony.Backend.Tests;

public sealed class BackendTests : IDisposable
{
    private const string ReportPath = "/common/user_op/u_op_report";
    /// <summary>
    /// The \n is a JSON escape here, so the decoded text holds a real line break.
    /// </summary>
    internal const string OneEvent = """[{"act":"孵化","wds":"a\nb","t":5,"tab1":"","tab2":""}]""";

    private readonly StringWriter log = new();
    private readonly BackendServer server;
    private readonly HttpClient client;
    private DateTimeOffset now = DateTimeOffset.FromUnixTimeSeconds(1_000);

    public BackendTests()
    {
        server = BackendServer.Start(new() { Switches = Switches.Load(Switches.ShippedFile), Clock = () => now, Log = log });
        // Goes without a proxy, since a system setting could otherwise divert the local requests.
        client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task TimeFollowsTheClockBeyond2038()
    {
        Assert.Equal(1_000, (long)(await Data("/common/common/time"))["time"]!);
        // 4,000,000,000 lies above 2,147,483,647, the largest second count that a signed 32-bit
        // number holds.
        now = DateTimeOffset.FromUnixTimeSeconds(4_000_000_000);
        Assert.Equal(4_000_000_000, (long)(await Data("/common/common/time"))["time"]!);
    }

    [Fact]
    public async Task ConfigurationIsKeyedByNameAndVersionOverTheDefault()
    {
        var ads = await Data("/common/config/info?app_name=zelbrin_android_dornix&version=2.0.3");
        var store = await Data("/common/config/info?app_name=zelbrin_android_dornix&version=1.3.2");
        // A name and version that match nothing yield the default, which has no natId; leaving the
        // version out altogether, as below, is a 400.
        var unknown = await Data("/common/config/info?app_name=&version=");

        Assert.IsType<JsonArray>(ads["natId"]);
        Assert.IsAssignableFrom<JsonValue>(store["natId"]);
        Assert.Null(unknown["natId"]);
        Assert.All([ads, store, unknown], switches => Assert.Equal(1, (int)switches["rewardedVideo"]!));
        Assert.Equal(HttpStatusCode.BadRequest, (await client.GetAsync("/common/config/info?app_name=x")).StatusCode);
        Assert.Equal(1, (int)(await Data("/common/is/is?app_name=Zelbrin_Android"))["is_enable"]!);
    }

    [Fact]
    public async Task EachReportedEventIsOneLineOfTheLog()
    {
        (await client.PostAsync(ReportPath, Report(OneEvent))).EnsureSuccessStatusCode();

        // The line break inside wds must come out escaped, or the event would take two lines and
        // Assert.Single would fail.
        var line = JsonNode.Parse(Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)))!;
        Assert.Equal("孵化", (string)line["event"]!["act"]!);
        Assert.Equal("device-1", (string)line["from"]!["device"]!);
    }

    [Fact]
    public async Task BadReportsAreRefusedAndHarmNothing()
    {
        (HttpContent Body, HttpStatusCode Status)[] cases =
        [
            (Report("[{"), HttpStatusCode.BadRequest),
            (Report("null"), HttpStatusCode.BadRequest),
            (Report("[null]"), HttpStatusCode.BadRequest),
            (Report(OneEvent[..^1] + ",{}]"), HttpStatusCode.BadRequest),
            (new FormUrlEncodedContent([new("d_data", OneEvent)]), HttpStatusCode.BadRequest),
            (new StringContent(OneEvent), HttpStatusCode.UnsupportedMediaType),
            (Report(new string('x', BackendServer.MaxRequestBytes)), HttpStatusCode.RequestEntityTooLarge),
            (Report(Events(BackendServer.MaxEventsInReport + 1)), HttpStatusCode.RequestEntityTooLarge),
        ];
        // In the fourth case OneEvent loses its closing bracket and gains an empty event, so a
        // valid event stands beside a bad one and the whole report must be refused. The report
        // with MaxRequestBytes of x is over the limit because the other fields add to it.
        foreach (var (body, status) in cases)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, ReportPath) { Content = body };
            // The client waits briefly for the server's consent before it sends the body, so an
            // early refusal is read as an answer and not met as a broken upload.
            request.Headers.ExpectContinue = true;
            var answer = await client.SendAsync(request);
            Assert.Equal(status, answer.StatusCode);
            Assert.NotEqual(0, (int)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["code"]!);
        }

        // Has to precede the last post, which is accepted and shows that the limit on events is
        // inclusive.
        Assert.Empty(log.ToString());
        (await client.PostAsync(ReportPath, Report(Events(BackendServer.MaxEventsInReport)))).EnsureSuccessStatusCode();
    }

    [Fact]
    public async Task AnUnknownPathOrAWrongMethodIsAnsweredInTheBackendsOwnForm()
    {
        (HttpMethod Method, string Path, HttpStatusCode Status)[] cases =
        [
            (HttpMethod.Get, "/common/nothing", HttpStatusCode.NotFound),
            (HttpMethod.Post, "/common/common/time", HttpStatusCode.MethodNotAllowed),
            (HttpMethod.Get, ReportPath, HttpStatusCode.MethodNotAllowed),
            (HttpMethod.Delete, "/common/config/info", HttpStatusCode.MethodNotAllowed),
        ];
        foreach (var (method, path, status) in cases)
        {
            var answer = await client.SendAsync(new HttpRequestMessage(method, path));
            var body = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
            Assert.Equal((status, (int)status), (answer.StatusCode, (int)body["code"]!));
            Assert.NotEmpty((string)body["msg"]!);
        }
    }

    [Theory]
    [InlineData("0.0.0.0")]
    [InlineData("::ffff:127.0.0.1")]
    public void AnAddressThatCannotBeServedIsRefusedWithAReason(string address) => Assert.Throws<ArgumentException>(
        () => BackendServer.Start(new() { EndPoint = new(IPAddress.Parse(address), 0) }));

    internal static FormUrlEncodedContent Report(string events) => new(new Dictionary<string, string>
    {
        ["app_name"] = "",
        ["version"] = "1.0",
        ["channel"] = "DEV",
        ["open_id"] = "device-1",
        ["d_data"] = events,
        ["b_t"] = "1000",
    });

    /// <summary>
    /// Strips the brackets of OneEvent and joins the copies: a count of 2 gives [{...},{...}].
    /// </summary>
    private static string Events(int count) => $"[{string.Join(',', Enumerable.Repeat(OneEvent[1..^1], count))}]";

    /// <summary>
    /// GetStringAsync throws on a status that is not a success, so only accepted requests can be
    /// read this way.
    /// </summary>
    private async Task<JsonNode> Data(string path)
    {
        var answer = JsonNode.Parse(await client.GetStringAsync(path))!;
        Assert.Equal(0, (int)answer["code"]!);
        return answer["data"]!;
    }
}

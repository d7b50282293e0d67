namespace AntColony.Platform;

/// <summary>One HTTP exchange, running off the main thread and polled from it.</summary>
public sealed class WebTransfer : IDisposable
{
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));

    private readonly CancellationTokenSource mAbort = new();
    private readonly Operation<string> mExchange;

    private WebTransfer(HttpMethod method, string url, HttpContent? body, TimeSpan timeLimit)
    {
        mAbort.CancelAfter(timeLimit);
        mExchange = Jobs.RunAsync(() => Exchange(method, url, body));
    }

    public bool IsDone => mExchange.IsDone;

    /// <summary>The answer's body, once done without an error.</summary>
    public string Text => mExchange.Result ?? "";

    /// <summary>Why the exchange failed, once done; empty after a success.</summary>
    public string Error => mExchange.Error?.Message ?? "";

    /// <summary>A GET that gives up after the time limit, or waits for as long as it takes without one.</summary>
    public static WebTransfer Get(string url, TimeSpan? timeLimit = null) =>
        new(HttpMethod.Get, url, null, timeLimit ?? Timeout.InfiniteTimeSpan);

    public static WebTransfer PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(fields), Timeout.InfiniteTimeSpan);

    /// <summary>Plain HTTP is accepted for this machine only.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri
            && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public void Dispose() => mAbort.Cancel();

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private async Task<string> Exchange(HttpMethod method, string url, HttpContent? body)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsAllowed(address))
        {
            throw new HttpRequestException($"Not an HTTPS or loopback address: {url}");
        }

        using var request = new HttpRequestMessage(method, address) { Content = body };
        using var answer = await (address.IsLoopback ? Local : Remote).Value.SendAsync(request, mAbort.Token);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}

/*
 * Starts the real backend and puts a small web relay in front of it, so that a test can spoil
 * single requests without changing the backend. The game gets the relay's address through Options.
 * Each request goes first to the queue of faults for its path; if one waits there, it answers in
 * the backend's place, otherwise the request is forwarded and the answer copied back. The backend
 * writes its events to a log in memory, from which Reported reads what really arrived.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using AntColony.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace AntColony.Game.Tests.Platform;

/// <summary>The real backend behind a relay that can be told to spoil the next requests.</summary>
public sealed class FlakyBackend : IDisposable
{
    public static readonly DateTimeOffset Now = new(2041, 5, 6, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Reported still reads this after Dispose, which a test relies on when it kills the backend
    /// halfway.
    /// </summary>
    private readonly StringWriter log = new();
    private readonly BackendServer backend;
    private readonly WebApplication relay;
    private readonly HttpClient client;
    /// <summary>
    /// Keyed by path without the query string. Concurrent, because tests add faults while the
    /// relay's requests take them out.
    /// </summary>
    private readonly ConcurrentDictionary<string, ConcurrentQueue<RequestDelegate>> faults = [];

    /// <param name="switches">The members of the default configuration, as JSON.</param>
    public FlakyBackend(string switches = """ "rewardedVideo": 1 """)
    {
        backend = BackendServer.Start(
            new() { Switches = Switches.Parse($$"""{"default": { {{switches}} } }"""), Clock = () => Now, Log = log });
        client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = backend.Address };
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0));
        relay = builder.Build();
        relay.Run(Relay);
        relay.Start();
    }

    /// <summary>
    /// The relay listens on port 0, so its real port is known only once it has started.
    /// </summary>
    public PilotOptions Options =>
        new() { Launch = new() { DataFolder = "", Language = "en", Backend = new Uri(relay.Urls.Single()) } };

    /// <summary>The <c>act</c> of every event in the backend's log.</summary>
    public List<string> Reported =>
    [
        .. log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (string)JsonNode.Parse(line)!["event"]!["act"]!),
    ];

    public void AnswerNext(string path, string body, int status = StatusCodes.Status200OK) => SpoilNext(path, http =>
    {
        http.Response.StatusCode = status;
        return http.Response.WriteAsync(body);
    });

    /// <summary>
    /// One fault spoils one request, in the order given: after two calls for a path, its third
    /// request reaches the backend again.
    /// </summary>
    public void SpoilNext(string path, RequestDelegate fault) => faults.GetOrAdd(path, _ => []).Enqueue(fault);

    public void Dispose()
    {
        ((IDisposable)relay).Dispose();
        client.Dispose();
        backend.Dispose();
    }

    /// <summary>
    /// Only the status and the body of the answer are passed on, not its headers. A body is
    /// forwarded only if the request names a content type.
    /// </summary>
    private async Task Relay(HttpContext http)
    {
        var asked = http.Request;
        if (faults.TryGetValue(asked.Path.Value!, out var waiting) && waiting.TryDequeue(out var fault))
        {
            await fault(http);
            return;
        }

        using var request = new HttpRequestMessage(new HttpMethod(asked.Method), asked.Path + asked.QueryString);
        if (asked.ContentType is { } type)
        {
            request.Content = new StreamContent(asked.Body) { Headers = { { "Content-Type", type } } };
        }

        using var answer = await client.SendAsync(request);
        http.Response.StatusCode = (int)answer.StatusCode;
        await answer.Content.CopyToAsync(http.Response.Body);
    }
}

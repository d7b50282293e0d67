using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace AntColony.Backend;

/// <summary>
/// The four services. Every answer is an object with <c>code</c> (0 is success), <c>msg</c> and, if any, <c>data</c>.
/// </summary>
internal sealed class Endpoints(BackendOptions options)
{
    private const int DefaultPort = 80;

    // One report at a time, so that each learns whether its own lines were kept.
    private readonly Lock writing = new();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/common/common/time", http => Answer(http, new() { ["time"] = options.Clock().ToUnixTimeSeconds() }));
        routes.MapGet("/common/is/is", http => Answer(http, new() { ["is_enable"] = options.Switches.IsEnable }));
        routes.MapGet("/common/config/info", Configuration);
        routes.MapPost("/common/user_op/u_op_report", Report);
    }

    /// <summary>
    /// Serves plain HTTP only to a request addressed to loopback at the port that it came in on, by number or as localhost.
    /// A page in the player's browser could otherwise reach the backend by a name of its own that resolves to loopback; over
    /// HTTPS the certificate keeps such a name out.
    /// </summary>
    public static Task Admit(HttpContext http, RequestDelegate next) =>
        http.Request.IsHttps || IsLoopback(http.Request.Host, http.Connection.LocalPort)
            ? next(http)
            : Refuse(http, StatusCodes.Status400BadRequest, "This backend answers only to an address of this machine, such as "
                + $"127.0.0.1:{http.Connection.LocalPort} or localhost:{http.Connection.LocalPort}.");

    /// <summary>
    /// Gives the refusals of the routing, an unknown path or a wrong method, and a service that fails the same form as every
    /// other answer.
    /// </summary>
    public static async Task Explain(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            await Refuse(http, StatusCodes.Status500InternalServerError, "The backend could not answer.");
            return;
        }

        if (http.Response.HasStarted)
        {
            return;
        }

        switch (http.Response.StatusCode)
        {
            case StatusCodes.Status404NotFound:
                await Refuse(http, StatusCodes.Status404NotFound, "There is no service at this path.");
                break;
            case StatusCodes.Status405MethodNotAllowed:
                await Refuse(http, StatusCodes.Status405MethodNotAllowed, $"This service takes {http.Response.Headers.Allow}.");
                break;
        }
    }

    private static bool IsLoopback(HostString host, int port) =>
        host.HasValue
            && (host.Port ?? DefaultPort) == port
            && (host.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
                || (IPAddress.TryParse(host.Host, out var address) && IPAddress.IsLoopback(address)));

    private static Task Answer(HttpContext http, JsonObject? data) =>
        Write(http, data is null
            ? new() { ["code"] = 0, ["msg"] = "ok" }
            : new() { ["code"] = 0, ["msg"] = "ok", ["data"] = data });

    private static Task Refuse(HttpContext http, int status, string reason)
    {
        http.Response.StatusCode = status;
        return Write(http, new() { ["code"] = status, ["msg"] = reason });
    }

    private static Task Write(HttpContext http, JsonObject answer)
    {
        http.Response.ContentType = "application/json; charset=utf-8";
        return http.Response.WriteAsync(answer.ToJsonString());
    }

    private Task Configuration(HttpContext http) =>
        http.Request.Query["app_name"] is [{ } appName] && http.Request.Query["version"] is [{ } version]
            ? Answer(http, options.Switches.For(appName, version))
            : Refuse(http, StatusCodes.Status400BadRequest, "Give app_name and version, once each.");

    private async Task Report(HttpContext http)
    {
        if (!http.Request.HasFormContentType)
        {
            await Refuse(http, StatusCodes.Status415UnsupportedMediaType, "A report is a form.");
            return;
        }

        try
        {
            var report = EventReport.Read(await http.Request.ReadFormAsync());
            bool isKept;
            lock (writing)
            {
                isKept = report.WriteTo(options.Log, options.Clock());
            }

            // An answer that is no success keeps the report with the game, which sends it again later.
            await (isKept
                ? Answer(http, null)
                : Refuse(http, StatusCodes.Status503ServiceUnavailable, "The report could not be kept; send it again later."));
        }
        catch (BadHttpRequestException refused)
        {
            await Refuse(http, refused.StatusCode, refused.Message);
        }
        catch (Exception malformed) when (malformed is JsonException or InvalidDataException or IOException)
        {
            await Refuse(http, StatusCodes.Status400BadRequest, malformed.Message);
        }
    }
}

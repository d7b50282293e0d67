using System.IO.Pipelines;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace AntColony.Backend;

/// <summary>
/// The running backend. It starts with no more of the web framework than it needs, since the game waits for it.
/// </summary>
public sealed class BackendServer : IDisposable
{
    public const int MaxRequestBytes = 256 * 1024;

    /// <summary>More events than the game ever sends in one report, which is 200.</summary>
    public const int MaxEventsInReport = 200;

    private readonly WebApplication app;

    private BackendServer(WebApplication app) => this.app = app;

    public Uri Address => new(app.Urls.Single());

    public static BackendServer Start(BackendOptions options)
    {
        Check(options.EndPoint, options.Certificate);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;
            server.Limits.MaxRequestBodySize = MaxRequestBytes;
            server.Listen(options.EndPoint, listener =>
            {
                // First of all, so that a connection that is refused costs no handshake.
                listener.Use(new ConnectionGate(options.MaxConnections, plain: options.Certificate is null).Admit);
                if (options.Certificate is { } certificate)
                {
                    listener.UseHttps(certificate);
                }

                listener.Use(next => connection =>
                {
                    var transport = connection.Transport;
                    connection.Transport = new Duplex(transport.Input, new BodilessRefusals(transport.Output));
                    return next(connection);
                });
            });
        });
        if (options.Certificate is not null)
        {
            builder.WebHost.UseKestrelHttpsConfiguration();
        }

        var app = builder.Build();
        app.Use(Endpoints.Admit);
        app.Use(Endpoints.Explain);
        new Endpoints(options).Map(app);
        app.Start();
        return new BackendServer(app);
    }

    /// <summary>Refuses an address that the server would not or could not listen on.</summary>
    /// <exception cref="ArgumentException">Its message says why, in a line.</exception>
    public static void Check(IPEndPoint endPoint, X509Certificate2? certificate)
    {
        if (certificate is null && !IPAddress.IsLoopback(endPoint.Address))
        {
            throw new ArgumentException("Plain HTTP is for loopback only; any other address needs a certificate.");
        }

        if (endPoint.Address.IsIPv4MappedToIPv6)
        {
            throw new ArgumentException(
                $"An IPv4 address inside an IPv6 one cannot be listened on; give it as {endPoint.Address.MapToIPv4()}.");
        }
    }

    public void Dispose()
    {
        app.StopAsync(TimeSpan.FromSeconds(1)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
    }

    private sealed record Duplex(PipeReader Input, PipeWriter Output) : IDuplexPipe;

    /// <summary>Leaves the process's signals to the program that started the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

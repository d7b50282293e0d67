using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace AntColony.Backend;

/// <summary>How a <see cref="BackendServer"/> runs.</summary>
public sealed record BackendOptions
{
    /// <summary>Where it listens; by default a free loopback port.</summary>
    public IPEndPoint EndPoint { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>Turns on HTTPS, which any address but loopback requires.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>
    /// How many connections are served at once; more are refused. The game needs a few, and each takes a file of a process
    /// that may open only so many.
    /// </summary>
    public int MaxConnections { get; init; } = 64;

    public Switches Switches { get; init; } = new();

    public Func<DateTimeOffset> Clock { get; init; } = TimeProvider.System.GetUtcNow;

    /// <summary>Takes one line for each reported event.</summary>
    public TextWriter Log { get; init; } = TextWriter.Null;
}

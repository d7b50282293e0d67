using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace AntColony.Backend;

/// <summary>
/// Holds the backend to a number of open connections and closes the rest at once: each one takes a file of the process, and the
/// game that the backend runs in may open only so many before nothing works.
/// </summary>
internal sealed class ConnectionGate(int most, bool plain)
{
    private static readonly byte[] Full = Encoding.ASCII.GetBytes(BodilessRefusals.Answer(
        StatusCodes.Status503ServiceUnavailable, "Service Unavailable", "The backend has as many connections as it serves.",
        "Connection: close\r\n"));

    private int open;

    public async Task Admit(ConnectionContext connection, Func<Task> next)
    {
        try
        {
            if (Interlocked.Increment(ref open) <= most)
            {
                await next();
            }
            else if (plain)
            {
                // Answered before the request is read, which a flood never sends anyway; an encrypted one is only closed.
                await connection.Transport.Output.WriteAsync(Full);
            }
        }
        finally
        {
            Interlocked.Decrement(ref open);
        }
    }
}

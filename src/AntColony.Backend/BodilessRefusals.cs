using System.Buffers;
using System.IO.Pipelines;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace AntColony.Backend;

/// <summary>
/// Gives the refusals that the web server makes by itself, below the services, the body that every answer of the backend has:
/// a request that it cannot read (400), an address or headers too long (414, 431) and the like come out as a bare head with
/// <c>Content-Length: 0</c> and <c>Connection: close</c>. Such a head is told by the bytes of one flush alone; every answer
/// of the services has a body, so none of them is ever taken for one.
/// </summary>
internal sealed class BodilessRefusals(PipeWriter inner) : PipeWriter
{
    private const int LongestHead = 1024;

    /// <summary>What the server is given to write into at the least, as much as it would have without this writer.</summary>
    private const int Segment = 4096;
    private const string EmptyBody = "Content-Length: 0";
    private const string Closing = "Connection: close";

    private static readonly Dictionary<int, string> Reasons = new()
    {
        [StatusCodes.Status400BadRequest] = "The request is not one that the backend can read.",
        [StatusCodes.Status408RequestTimeout] = "The request came too slowly.",
        [StatusCodes.Status413PayloadTooLarge] = "The request is too large.",
        [StatusCodes.Status414UriTooLong] = "The address of the request is too long.",
        [StatusCodes.Status431RequestHeaderFieldsTooLarge] = "The headers of the request are too large.",
    };

    private readonly ArrayBufferWriter<byte> unflushed = new();

    public override bool CanGetUnflushedBytes => true;

    public override long UnflushedBytes => unflushed.WrittenCount;

    /// <summary>A whole answer in the backend's form: a status line, the headers given, each with its line end, a body.</summary>
    public static string Answer(int status, string statusText, string reason, string headers)
    {
        var body = new JsonObject { ["code"] = status, ["msg"] = reason }.ToJsonString();
        return $"HTTP/1.1 {status} {statusText}\r\n{headers}Content-Type: application/json; charset=utf-8\r\n"
            + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
    }

    public override void Advance(int bytes) => unflushed.Advance(bytes);

    public override Memory<byte> GetMemory(int sizeHint = 0) => unflushed.GetMemory(Math.Max(sizeHint, Segment));

    public override Span<byte> GetSpan(int sizeHint = 0) => unflushed.GetSpan(Math.Max(sizeHint, Segment));

    public override void CancelPendingFlush() => inner.CancelPendingFlush();

    public override void Complete(Exception? exception = null)
    {
        Pass();
        inner.Complete(exception);
    }

    public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default)
    {
        Pass();
        return inner.FlushAsync(cancellationToken);
    }

    private void Pass()
    {
        inner.Write(Explained(unflushed.WrittenSpan) is { } answer ? Encoding.ASCII.GetBytes(answer) : unflushed.WrittenSpan);
        unflushed.ResetWrittenCount();
    }

    /// <summary>The same refusal with a body, or null for anything else.</summary>
    private static string? Explained(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > LongestHead || !bytes.StartsWith("HTTP/1.1 "u8) || !bytes.EndsWith("\r\n\r\n"u8))
        {
            return null;
        }

        string[] lines = Encoding.ASCII.GetString(bytes[..^4]).Split("\r\n");
        if (lines[0].Split(' ', 3) is not [_, var code, var statusText]
            || !int.TryParse(code, out int status) || status < StatusCodes.Status400BadRequest
            || !lines.Contains(EmptyBody, StringComparer.OrdinalIgnoreCase)
            || !lines.Contains(Closing, StringComparer.OrdinalIgnoreCase))
        {
            return null;
        }

        var headers = lines[1..].Where(line => !line.Equals(EmptyBody, StringComparison.OrdinalIgnoreCase))
            .Select(line => line + "\r\n");
        return Answer(status, statusText, Reasons.GetValueOrDefault(status, statusText + "."), string.Concat(headers));
    }
}

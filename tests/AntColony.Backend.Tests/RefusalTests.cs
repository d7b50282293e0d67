/*
 * Sends requests that the server must turn down and checks that each refusal carries a JSON body
 * whose code repeats the HTTP status. Raw sockets carry the malformed requests and hold an exact
 * number of connections open, which HttpClient would not allow. Exchange connects, sends, reads to
 * the end and hands the text to Parse, so it suits only answers after which the server closes the
 * connection; StatusLine serves the connections that stay open.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace AntColony.Backend.Tests;

/// <summary>What the backend refuses before any service sees it, and that it refuses in its own form.</summary>
public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// Small, so that a test can fill the server with few sockets.
    /// </summary>
    private const int MostConnections = 3;

    private readonly BackendServer server = BackendServer.Start(new() { MaxConnections = MostConnections });

    private int Port => server.Address.Port;

    private string Host => $"127.0.0.1:{Port}";

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task OnlyAnAddressOfThisMachineAtItsPortIsServed()
    {
        (string Host, HttpStatusCode Status)[] cases =
        [
            ($"127.0.0.1:{Port}", HttpStatusCode.OK),
            ($"localhost:{Port}", HttpStatusCode.OK),
            ($"LocalHost:{Port}", HttpStatusCode.OK),
            ($"[::1]:{Port}", HttpStatusCode.OK),
            ($"evil.example.com:{Port}", HttpStatusCode.BadRequest),
            ("evil.example.com", HttpStatusCode.BadRequest),
            ($"localhost.evil.example.com:{Port}", HttpStatusCode.BadRequest),
            ($"127.0.0.1:{Port + 1}", HttpStatusCode.BadRequest),
            ("127.0.0.1", HttpStatusCode.BadRequest),
            ($"10.0.0.1:{Port}", HttpStatusCode.BadRequest),
        ];
        // These requests reach the server over loopback, so the Host header alone decides. Its
        // name is matched without regard to case and its port must be present and right; a name
        // that merely begins with localhost is refused.
        foreach (var (host, status) in cases)
        {
            // Connection: close makes the server end the connection, which ReadToEnd waits for.
            var answer = await Exchange($"GET /common/common/time HTTP/1.1\r\nHost: {host}\r\nConnection: close\r\n\r\n");
            Assert.True(answer.Status == status, $"{host}: {answer.Status}");
            Assert.Equal(status == HttpStatusCode.OK ? 0 : (int)status, (int)answer.Body["code"]!);
            Assert.NotEmpty((string)answer.Body["msg"]!);
        }
    }

    [Fact]
    public async Task WhatTheWebServerRefusesByItselfHasTheBackendsForm()
    {
        var host = $"Host: 127.0.0.1:{Port}\r\n";
        (string Request, HttpStatusCode Status)[] cases =
        [
            ($"GET /common/common/time HTTP/1.1\r\n{host}X-Big: {new string('x', 100_000)}\r\n\r\n",
                HttpStatusCode.RequestHeaderFieldsTooLarge),
            ($"GET /{new string('x', 20_000)} HTTP/1.1\r\n{host}\r\n", HttpStatusCode.RequestUriTooLong),
            ("nothing that HTTP knows\r\n\r\n", HttpStatusCode.BadRequest),
            ("GET /common/common/time HTTP/1.1\r\n\r\n", HttpStatusCode.BadRequest),
            ("GET /common/common/time HTTP/1.0\r\n\r\n", HttpStatusCode.BadRequest),
        ];
        // The last two lack a Host header, which HTTP/1.1 demands and HTTP/1.0 does not; both must
        // get a 400. These requests do not ask for the connection to be closed, so a server that
        // kept it open would leave Exchange waiting.
        foreach (var (request, status) in cases)
        {
            var answer = await Exchange(request);
            Assert.Equal((status, (int)status), (answer.Status, (int)answer.Body["code"]!));
            Assert.NotEmpty((string)answer.Body["msg"]!);
        }
    }

    [Fact]
    public async Task EveryConnectionUpToTheMostIsServedTheOnesBeyondAreRefusedAndTheirPlacesComeBack()
    {
        // Each held connection, the last allowed one too, answers a request and stays open.
        var held = new List<Socket>();
        for (var i = 0; i < MostConnections; i++)
        {
            held.Add(await Connect());
            await held[^1].SendAsync(Encoding.ASCII.GetBytes($"GET /common/common/time HTTP/1.1\r\nHost: {Host}\r\n\r\n"));
            // Only the status line is read, for reading to the end would wait on a connection that
            // stays open.
            Assert.Equal($"HTTP/1.1 200 OK, connection {i + 1}", $"{await StatusLine(held[^1])}, connection {i + 1}");
        }

        foreach (var _ in Enumerable.Range(0, 5))
        {
            // Nothing is sent on this socket: the 503 answers the connection itself.
            using var refused = await Connect();
            var answer = Parse(await ReadToEnd(refused));
            Assert.Equal((HttpStatusCode.ServiceUnavailable, 503), (answer.Status, (int)answer.Body["code"]!));
        }

        held.ForEach(socket => socket.Dispose());
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        // The server may notice the closed sockets a little later, so the request is repeated
        // until a place is free, for up to a minute.
        Assert.True(
            SpinWait.SpinUntil(() => client.GetAsync("/common/common/time").Result.IsSuccessStatusCode, TimeSpan.FromMinutes(1)),
            "The connections that were closed still count.");
    }

    [Fact]
    public async Task AServiceThatFailsIsAnsweredInTheBackendsForm()
    {
        // A report is written to the log, so a log that throws makes the service fail within the
        // request.
        using var failing = BackendServer.Start(new() { Log = new FailingWriter() });
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = failing.Address };
        var answer = await client.PostAsync("/common/user_op/u_op_report", BackendTests.Report(BackendTests.OneEvent));
        Assert.Equal(HttpStatusCode.InternalServerError, answer.StatusCode);
        Assert.Equal(500, (int)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["code"]!);
    }

    private async Task<Socket> Connect()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, Port);
        return socket;
    }

    private async Task<(HttpStatusCode Status, JsonNode Body)> Exchange(string request)
    {
        using var socket = await Connect();
        await socket.SendAsync(Encoding.ASCII.GetBytes(request));
        return Parse(await ReadToEnd(socket));
    }

    /// <summary>The first line of the answer, read without waiting for the connection to end.</summary>
    private static async Task<string> StatusLine(Socket socket)
    {
        var line = new StringBuilder();
        var next = new byte[1];
        // Takes one byte at a time, so nothing after the line is read from the socket. A closed
        // connection yields 0 bytes and ends the loop with what came so far.
        while (line is not [.., '\r', '\n'] && await socket.ReceiveAsync(next) == 1)
        {
            line.Append((char)next[0]);
        }

        return line.ToString().TrimEnd();
    }

    private static async Task<string> ReadToEnd(Socket socket)
    {
        await using var stream = new NetworkStream(socket);
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return await reader.ReadToEndAsync();
    }

    /// <summary>The status and body of an answer that ends its connection.</summary>
    private static (HttpStatusCode Status, JsonNode Body) Parse(string answer)
    {
        var (head, body) = answer.Split("\r\n\r\n", 2) is [var top, var after] ? (top, after) : (answer, "");
        if (head.Contains("Transfer-Encoding: chunked", StringComparison.OrdinalIgnoreCase))
        {
            var whole = new StringBuilder();
            var rest = body;
            // A chunk is its size in hex, a line break, the data and another line break. For
            // "5\r\nhello\r\n0\r\n\r\n" the first turn appends hello and skips 5 + 2 characters;
            // the next size is 0 and ends the loop.
            while (rest.Split("\r\n", 2) is [var size, var next] && Convert.ToInt32(size, 16) is > 0 and var length)
            {
                whole.Append(next[..length]);
                rest = next[(length + 2)..];
            }

            body = whole.ToString();
        }

        // The status is the second word of the head: "HTTP/1.1 503 Service Unavailable" gives 503.
        var status = (HttpStatusCode)int.Parse(head.Split(' ')[1], CultureInfo.InvariantCulture);
        return (status, JsonNode.Parse(body) ?? throw new InvalidDataException(answer));
    }

    private sealed class FailingWriter : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The base class discards written characters, so the failure shows only when the server
        /// flushes.
        /// </summary>
        public override void Flush() => throw new ObjectDisposedException("log");
    }
}

/*
 * Checks that the game keeps playing, still answers on its own backend and exits with code 0 after
 * more connections than it may have files open. The test starts a headless game under a file
 * limit, finds the backend's port through the process's entries in /proc, and opens the flood
 * against it. While those sockets are still held it steps the game and opens a view, then drops
 * them before asking the backend for the time.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace AntColony.Play.Tests;

/// <summary>The game against a flood of connections to the backend that it runs inside itself.</summary>
public sealed class BackendFloodTests
{
    private const int OpenFiles = 1024;
    /// <summary>
    /// Above OpenFiles, so the game cannot hold the whole flood at once: at least 376 of the 1400
    /// connections find no descriptor.
    /// </summary>
    private const int Flood = 1400;
    private const string Listening = "0A";

    [Fact]
    public async Task MoreConnectionsThanTheGameMayOpenFilesLeaveItPlayingAndItQuitsWell()
    {
        using var game = DrivenGame.Headless(OpenFiles);
        game.Until("MaskingView");
        game.Step(2);
        var backend = new IPEndPoint(IPAddress.Loopback, ListeningPort(game.ProcessId));

        var flood = new List<Socket>();
        try
        {
            for (var i = 0; i < Flood; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                // Listed before it connects, so that the finally block also disposes a socket
                // whose connection failed.
                flood.Add(socket);
                // Bounds each attempt, since a connection that is neither accepted nor refused
                // could otherwise hang the loop.
                using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
                try
                {
                    await socket.ConnectAsync(backend, patience.Token);
                }
                catch (Exception refused) when (refused is SocketException or OperationCanceledException)
                {
                    // The backend may refuse a connection however it likes, as long as the game goes on.
                }
            }

            game.Step(3);
            game.Notify(ListenID.OPEN_PURE_VIEW);
            game.Until("PureView");
            game.Step(5);
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
        }

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var time = JsonNode.Parse(await client.GetStringAsync($"http://{backend}/common/common/time"))!;
        Assert.Equal(0, (int)time["code"]!);
        game.Step(1);
        Assert.Equal(0, game.Close());
    }

    /// <summary>The port of the one socket that the process listens on, found among its open files.</summary>
    private static int ListeningPort(int process)
    {
        // A socket's link reads like "socket:[12345]"; the range cuts it down to the inode,
        // "12345".
        var sockets = Directory.GetFiles($"/proc/{process}/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget)
            .OfType<string>()
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();
        // The table covers the whole network namespace, so rows are matched by inode (field 9) as
        // well as by state (field 3). The local address ends in a hexadecimal port:
        // "0100007F:1F90" gives 8080.
        var ports = File.ReadAllLines($"/proc/{process}/net/tcp").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields[3] == Listening && sockets.Contains(fields[9]))
            .Select(fields => int.Parse(fields[1].Split(':')[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        return Assert.Single(ports);
    }
}

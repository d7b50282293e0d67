/*
 * Times how long the built game takes from process start to the first change on a virtual screen.
 * Each of the seven starts gets a new scratch folder, which holds both the game's data and the
 * file that mirrors the screen. A row read before the launch serves as the blank picture, and the
 * loop polls the same row until it differs.
 */
using System.Diagnostics;

namespace AntColony.Dev.Bench;

/// <summary>From starting the built game to its first picture, as seen in the memory of a virtual screen.</summary>
public sealed class StartBench : IBench
{
    private const int Starts = 7;
    private const int Side = 1000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public void Run()
    {
        var samples = new Samples(Enumerable.Range(0, Starts).Select(_ => Start()));
        Console.WriteLine($"first picture after starting the game: {samples}");
    }

    private static double Start()
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder.Path);
        var display = VirtualDisplay.Start(Side, mirrorFolder: folder.Path);
        var mirror = Path.Combine(folder.Path, "Xvfb_screen0");
        using var screen = File.OpenHandle(mirror, share: FileShare.ReadWrite | FileShare.Delete);
        var (blank, now) = (new byte[Side * sizeof(uint)], new byte[Side * sizeof(uint)]);
        ReadMiddleRow(blank);

        string[] arguments = [typeof(GameSession).Assembly.Location, "--data", folder.Path];
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;
        // The game's exit and the time limit also end the loop; the row is then still blank, and
        // the start throws instead of giving a figure.
        do
        {
            Thread.Sleep(2);
            ReadMiddleRow(now);
        }
        while (now.SequenceEqual(blank) && clock.Elapsed < Patience && !game.HasExited);

        var milliseconds = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        return now.SequenceEqual(blank) ? throw new InvalidOperationException("The game showed no picture.") : milliseconds;

        // Counting from the end avoids having to know the length of the file's header. A row is
        // 1000 * 4 = 4000 bytes, so 2,000,000 bytes before the end begins row 500 of 1000.
        void ReadMiddleRow(byte[] row) =>
            RandomAccess.Read(screen, row, RandomAccess.GetLength(screen) - (row.Length * Side / 2));
    }
}

/*
 * Runs the game on the showcase content at three window sizes, and checks a screenshot and then a
 * button. DrivenGame advances the game and reports where its objects are, while xdotool sends
 * pointer events to the same display from outside. Game time passes only in steps here, so each
 * click is followed by stepping until the button's state shows it. The test framework makes a new
 * instance for each size, which gives each its own screenshot file.
 */
using System.Diagnostics;
using SkiaSharp;

namespace AntColony.Play.Tests;

/// <summary>The showcase scene in a real window, with a real pointer.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Button = "Screen/Canvas/Panel/Button";
    private const string Preview = "Screen/Canvas/Panel/Preview";
    private const int MostFramesToWait = 300;

    private static readonly string Showcase =
        Path.Combine(ContentFiles.Folder, "..", "tests", "AntColony.Play.Tests", "showcase");

    private readonly string shot = Path.GetTempFileName();
    private readonly string display = VirtualDisplay.Start();

    public void Dispose() => File.Delete(shot);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(750, 1334)]
    [InlineData(900, 800)]
    public void TheSceneIsDrawnAndItsButtonTakesEveryQuickClick(int width, int height)
    {
        using var game = new DrivenGame(["--content", Showcase, "--size", $"{width}x{height}"], display);
        game.Step(0.5);
        game.Do(new { @do = "shot", file = shot });

        using var picture = SKBitmap.Decode(shot);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        var knight = game.Objects("Walker")[0]!["screen"]!;
        // The sampled square is moved up by half its side, so that it lies just above the knight's
        // point: at height 960 it covers the 96 rows that end one above it.
        var (knightX, knightY) = ((int)(float)knight[0]!, (int)(float)knight[1]! - height / 20);
        Assert.True(ShareOf(picture, knightX, knightY, IsBlue) > 0.1, "No blue knight.");
        var (x, y) = CentreOf(game, Preview);
        Assert.True(ShareOf(picture, x, y, IsPurple) > 0.1, "No purple king in the preview.");

        // Press and release arrive together, the second time without the pointer having moved.
        (x, y) = CentreOf(game, Button);
        // The search puts the window it finds on xdotool's stack, and %1 takes the first, so the
        // coordinates count from the window's corner and not the screen's.
        Send("search", "--name", "Ant Colony", "mousemove", "--window", "%1", $"{x}", $"{y}");
        foreach (var isOn in (bool[])[true, false])
        {
            Send("click", "1");
            // The wait ends as soon as the state changes, and after 300 steps of a thirtieth of a
            // second, ten seconds of game time, the assertion below fails.
            for (var frame = 0; frame < MostFramesToWait && IsOn(game) != isOn; frame++)
            {
                game.Step(1 / 30.0);
            }

            Assert.Equal(isOn, IsOn(game));
        }
    }

    private static bool IsOn(DrivenGame game) => (bool)game.Find(Button + "/On")["active"]!;

    private static bool IsBlue(SKColor colour) => colour.Blue > colour.Red + 60;

    private static bool IsPurple(SKColor colour) => colour.Blue > colour.Green + 50 && colour.Red > colour.Green + 20;

    private static (int X, int Y) CentreOf(DrivenGame game, string path)
    {
        // The rectangle is a corner followed by a size: 100, 200, 80, 40 has its centre at 140,
        // 220.
        var rect = game.Find(path)["rect"]!.AsArray().GetValues<float>().ToArray();
        return ((int)(rect[0] + rect[2] / 2), (int)(rect[1] + rect[3] / 2));
    }

    /// <summary>How much of the square around a point has a kind of colour.</summary>
    private static double ShareOf(SKBitmap picture, int x, int y, Func<SKColor, bool> isOfKind)
    {
        // The side is a tenth of the picture's height, so the share means the same at each window
        // size. At 960 the offsets run from -48 to 47.
        var offsets = Enumerable.Range(-picture.Height / 20, picture.Height / 10).ToList();
        return offsets.SelectMany(dx => offsets.Select(dy => picture.GetPixel(x + dx, y + dy)))
            .Average(colour => isOfKind(colour) ? 1 : 0);
    }

    private void Send(params string[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}

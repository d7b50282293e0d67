using System.Runtime.InteropServices;
using AntColony.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace AntColony.Desktop.Windowing;

/// <summary>The native window. It shows the picture in its own shape, with bars where the window has another.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Ant Colony";
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;
    private const int ColourBufferBit = 0x4000;
    private const uint ReadFramebuffer = 0x8CA8;

    private static readonly Raylib_cs.Color Bars = new(0x2a, 0x17, 0x0c, 0xff);

    private readonly Renderer renderer;

    /// <summary>Opens the window. Without a display this says so in one line and ends the process.</summary>
    public GameWindow(int width, int height)
    {
        DeviceLog.Install();
        DeviceLog.IsOpening = true;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        DeviceLog.IsOpening = false;
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        Display.FitWindow(width, height);
        renderer = new Renderer();
    }

    public bool IsFocused { get; private set; } = true;

    public bool IsMinimised { get; private set; }

    /// <summary>The user has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Takes in what happened to the window, once a frame.</summary>
    /// <param name="isScripted">Leaves the pointer and the keyboard to a script, except for real clicks.</param>
    public void Poll(bool isScripted = false)
    {
        var sawRelease = ReleaseWatch.Poll();
        IsClosing |= Raylib.WindowShouldClose();
        (IsFocused, IsMinimised) = (Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        if (!IsMinimised)
        {
            Display.FitWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }

        if (!isScripted || sawRelease || Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            WindowInput.Feed(sawRelease);
        }
    }

    /// <summary>Draws the stage as it stands and shows it.</summary>
    public void Draw()
    {
        if (!IsMinimised)
        {
            renderer.Draw();
            Present(renderer.Picture);
        }
    }

    /// <summary>Prepares the graphics device for what will be drawn later; best done while the logo is up.</summary>
    public void Prepare() => Renderer.Prepare();

    /// <summary>The yardstick for <see cref="Draw"/>: only the world's triangles, instanced, in flat colours.</summary>
    public void DrawBare()
    {
        renderer.DrawBare();
        Present(renderer.Picture);
    }

    /// <summary>Draws the stage and writes what the window shows as a PNG file.</summary>
    public void SaveShot(string file)
    {
        renderer.Draw(waitsForPortraits: true);
        var picture = renderer.Picture;
        Present(picture);
        using var pixels = DeviceTextures.Read(picture.TextureId, picture.Width, picture.Height, SKAlphaType.Opaque);
        using var shot = new SKBitmap(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        using var canvas = new SKCanvas(shot);
        canvas.Clear(new SKColor(Bars.R, Bars.G, Bars.B));
        canvas.DrawBitmap(pixels, Display.Margin.X, Display.Margin.Y, SKSamplingOptions.Default);
        SavePng(shot, file);
    }

    /// <summary>Draws a portrait and hands over its pixels.</summary>
    public SKBitmap Photograph(Portrait portrait) => renderer.Studio.Photograph(portrait);

    public static void SavePng(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose() => Raylib.CloseWindow();

    // The bindings declare this function without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(int fromX0, int fromY0, int fromX1, int fromY1, int x0, int y0, int x1, int y1, int buffers);

    private static void Present(Surface picture)
    {
        // On a dense screen the window has more pixels than its nominal size.
        var density = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;
        var corner = new Vector2(Display.Margin.X, Raylib.GetScreenHeight() - picture.Height - Display.Margin.Y);
        var (from, to) = (corner * density, (corner + Display.Size) * density);
        Rlgl.DisableFramebuffer();
        if (picture.Width != Raylib.GetScreenWidth() || picture.Height != Raylib.GetScreenHeight())
        {
            Raylib.ClearBackground(Bars);
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, picture.Id);
        Blit(0, 0, picture.Width, picture.Height, (int)from.X, (int)from.Y, (int)to.X, (int)to.Y, ColourBufferBit);
        Rlgl.DisableFramebuffer();
        Raylib.SwapScreenBuffer();
    }
}

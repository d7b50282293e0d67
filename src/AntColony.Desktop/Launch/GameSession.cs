using AntColony.Desktop.Host;
using AntColony.Desktop.Windowing;

namespace AntColony.Desktop.Launch;

/// <summary>One run of the game, from the boot scene to the quit notice. It needs no window.</summary>
public sealed class GameSession : IDisposable
{
    private readonly IDisposable folderLock;
    private readonly PlatformSession platform;
    private bool hasBegun;
    private bool hasEnded;

    public GameSession(LaunchOptions options)
    {
        if (options.FromBundles)
        {
            RequireBundles();
        }

        folderLock = DataFolderLock.Take(options.DataFolder);
        App.DataFolder = Path.GetFullPath(options.DataFolder);
        App.SystemLanguage = options.Language ?? LanguageOfEnvironment();
        Display.FitWindow(options.Size.Width, options.Size.Height);
        UseContent(options.Content);
        LoadingSetting.Override = options.FromBundles ? AssetFrom.Bundle : null;
        platform = OpenData(options);
        platform.Host.VideoSeconds = options.VideoSeconds ?? GameSettings.Current.VideoSeconds;
        Stage.LoadScene(Template.Load(options.Scene));
        if (options.Edition is { } edition)
        {
            Stage.FindComponent<Launcher>()!.platform = edition;
        }
    }

    /// <summary>
    /// Makes the content readable, with every component that it may name. Tools that run no game need only this.
    /// </summary>
    public static void UseContent(string? overlay = null)
    {
        ContentFiles.Overlay = overlay is null ? null : Path.GetFullPath(overlay);
        ComponentTypes.Register(typeof(EPlatform).Assembly);
        ComponentTypes.Register(typeof(GameSession).Assembly);
    }

    /// <summary>Uses the time of the logo and the loading screen to prepare later screens. Only worth it in a window.</summary>
    public static void WorkAhead(GameWindow window)
    {
        Forework.Start();
        Precompiler.Start();
        window.Prepare();
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void Step(float seconds)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            platform.AwaitBackend();
        }

        Stage.Step(seconds);
    }

    /// <summary>Quits as closing the window does, which saves.</summary>
    public void Dispose()
    {
        if (!hasEnded)
        {
            hasEnded = true;
            Stage.Quit();
            platform.Dispose();
            folderLock.Dispose();
        }
    }

    /// <summary>Better no start than hours of play that turn out not to be saved.</summary>
    private static PlatformSession OpenData(LaunchOptions options)
    {
        try
        {
            LocalData.Init();
            File.Create(Path.Combine(LocalData.savePath, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return new PlatformSession(options.Backend);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DataFolderLock.Unwritable(options.DataFolder, error);
        }
    }

    private static void RequireBundles()
    {
        try
        {
            ABundleLoader.CheckInit();
        }
        catch (IOException)
        {
            throw new LaunchException($"There are no usable bundles in {ABundleLoader.Location("")}; ./dev pack makes them.");
        }
    }

    private static string LanguageOfEnvironment() => App.LanguageOf(
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => name?.Length > 0));
}

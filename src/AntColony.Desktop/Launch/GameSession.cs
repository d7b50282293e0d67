using AntColony.Desktop.Host;

namespace AntColony.Desktop.Launch;

/// <summary>One run of the game, from the boot scene to the quit notice. It needs no window.</summary>
public sealed class GameSession : IDisposable
{
    private readonly IDisposable folderLock;
    private readonly PlatformSession platform;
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
        platform = new PlatformSession(options.Backend);
        Stage.LoadScene(Template.Load(options.Scene));
        if (options.Edition is { } edition)
        {
            Stage.FindComponent<Launcher>()!.platform = edition;
        }
    }

    /// <summary>Makes the content readable, with every component that it may name. Tools that run no game need only this.</summary>
    public static void UseContent(string? overlay = null)
    {
        ContentFiles.Overlay = overlay is null ? null : Path.GetFullPath(overlay);
        ComponentTypes.Register(typeof(EPlatform).Assembly);
        ComponentTypes.Register(typeof(GameSession).Assembly);
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void Step(float seconds) => Stage.Step(seconds);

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
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name?.Length > 0));
}

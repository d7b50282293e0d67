using AntColony.Backend;

namespace AntColony.Desktop.Host;

/// <summary>What stands around the game for one run: its backend and its host.</summary>
public sealed class PlatformSession : IDisposable
{
    /// <summary>Where, in the data folder, the backend in the process writes its reports.</summary>
    public const string ReportFile = "backend.log";

    private readonly RotatingLog? reports;
    private readonly Task<BackendServer>? server;

    /// <summary>Call before the first frame. Without an address a backend runs in the process, on the game's clock.</summary>
    public PlatformSession(Uri? backend)
    {
        if (backend is null)
        {
            Directory.CreateDirectory(App.DataFolder);
            var size = GameSettings.Current.BackendLog;
            reports = new RotatingLog(
                Path.Combine(App.DataFolder, ReportFile), new LogLimit(size.FileBytes, size.KeptFiles), WarnOnMainThread);
            var options = new BackendOptions
            {
                Switches = Switches.Load(Switches.ShippedFile),
                Clock = () => DateTime.SpecifyKind(Time.UtcNow, DateTimeKind.Utc),
                Log = reports,
            };
            server = Task.Run(() => BackendServer.Start(options));
        }
        else
        {
            BackendApi.Address = backend;
        }

        HostObject.Bridge = Host = new DesktopHost();
    }

    public DesktopHost Host { get; }

    /// <summary>Waits for the backend in the process, which starts while the logo is drawn.</summary>
    public void AwaitBackend()
    {
        if (server is not null)
        {
            BackendApi.Address = server.GetAwaiter().GetResult().Address;
        }
    }

    /// <summary>Stops the backend; its log never throws, so nothing here keeps the quit from ending cleanly.</summary>
    public void Dispose()
    {
        HostObject.Bridge = null;
        if (server is not null)
        {
            // A backend that failed to start threw where the game first waited for it, and there is nothing of it to stop.
            ((Task)server).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (server.IsCompletedSuccessfully)
            {
                server.Result.Dispose();
            }
        }

        reports?.Dispose();
    }

    /// <summary>The log warns from the server's threads, and the game's log is heard on the main thread.</summary>
    private static void WarnOnMainThread(string text) => Jobs.Post(() => Log.Warning(text));
}

using AntColony.Backend;

namespace AntColony.Desktop.Host;

/// <summary>What stands around the game for one run: its backend and its host.</summary>
public sealed class PlatformSession : IDisposable
{
    /// <summary>Where, in the data folder, the backend in the process writes this run's reports.</summary>
    public const string ReportFile = "backend.log";

    private readonly StreamWriter? reports;
    private readonly Task<BackendServer>? server;

    /// <summary>Call before the first frame. Without an address a backend runs in the process, on the game's clock.</summary>
    public PlatformSession(Uri? backend)
    {
        if (backend is null)
        {
            Directory.CreateDirectory(App.DataFolder);
            reports = new StreamWriter(File.Open(
                Path.Combine(App.DataFolder, ReportFile), FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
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

    public void Dispose()
    {
        HostObject.Bridge = null;
        server?.GetAwaiter().GetResult().Dispose();
        reports?.Dispose();
    }
}

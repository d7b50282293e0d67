using AntColony.Backend;

namespace AntColony.Desktop.Host;

/// <summary>What stands around the game for one run: its backend and its host.</summary>
public sealed class PlatformSession : IDisposable
{
    /// <summary>Where, in the data folder, the backend in the process writes this run's reports.</summary>
    public const string ReportFile = "backend.log";

    private readonly StreamWriter? reports;
    private readonly BackendServer? server;

    /// <summary>Call before the first frame. Without an address a backend runs in the process, on the game's clock.</summary>
    public PlatformSession(Uri? backend)
    {
        if (backend is null)
        {
            Directory.CreateDirectory(App.DataFolder);
            reports = new StreamWriter(File.Open(
                Path.Combine(App.DataFolder, ReportFile), FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
            server = BackendServer.Start(new BackendOptions
            {
                Switches = Switches.Load(Switches.ShippedFile),
                Clock = () => DateTime.SpecifyKind(Time.UtcNow, DateTimeKind.Utc),
                Log = reports,
            });
        }

        BackendApi.Address = backend ?? server!.Address;
        HostObject.Bridge = new DesktopHost();
    }

    public void Dispose()
    {
        HostObject.Bridge = null;
        server?.Dispose();
        reports?.Dispose();
    }
}

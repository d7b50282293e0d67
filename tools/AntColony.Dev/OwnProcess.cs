using System.Diagnostics;

namespace AntColony.Dev;

/// <summary>Starts these tools again, since a process can hold only one game.</summary>
internal static class OwnProcess
{
    public static Process Start(IEnumerable<string> arguments, bool readsOutput = false) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = readsOutput,
        })!;
}

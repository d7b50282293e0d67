using System.Diagnostics;

namespace AntColony.Tests;

/// <summary>
/// What only looks like a file, put where a file is read or written, as another program or a careless hand can: a pipe,
/// which a reader waits on for ever, and a link to a device, which never ends.
/// </summary>
internal static class StandIns
{
    public const string Pipe = "pipe";
    public const string DeviceLink = "link to a device";

    /// <summary>Makes a named pipe at the path.</summary>
    public static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        Assert.True(mkfifo.WaitForExit(5000) && mkfifo.ExitCode == 0, $"No pipe could be made at {path}.");
    }

    /// <summary>Links the path to a device that can be read for ever.</summary>
    public static void LinkToDevice(string path) => File.CreateSymbolicLink(path, "/dev/zero");

    /// <summary>Puts the stand-in of that kind at the path; false, with nothing made, for a kind that is none of them.</summary>
    public static bool TryPlace(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                MakePipe(path);
                return true;
            case DeviceLink:
                LinkToDevice(path);
                return true;
            default:
                return false;
        }
    }
}

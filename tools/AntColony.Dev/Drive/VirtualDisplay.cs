using System.Diagnostics;
using System.Runtime.InteropServices;
using System.ComponentModel;

namespace AntColony.Dev.Drive;

/// <summary>Gives the tools an X server of their own on a machine that has no screen.</summary>
public static class VirtualDisplay
{
    private const string Variable = "DISPLAY";

    /// <summary>Starts a server that ends with its last client, and returns its display name.</summary>
    /// <param name="side">The width and height of its screen.</param>
    /// <param name="mirrorFolder">Where it keeps the screen's pixels in a file.</param>
    public static string Start(int side = 1600, string? mirrorFolder = null)
    {
        string[] mirror = mirrorFolder is null ? [] : ["-fbdir", mirrorFolder];
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{side}x{side}x24", "-nolisten", "tcp", "-terminate", "2"];
        try
        {
            var server = Process.Start(new ProcessStartInfo("Xvfb", [.. arguments, .. mirror])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            return ":" + (server.StandardOutput.ReadLine() ?? throw new LaunchException("There is no display, and Xvfb failed."));
        }
        catch (Win32Exception)
        {
            throw new LaunchException("There is no display, and Xvfb is not installed.");
        }
    }

    /// <summary>Makes sure that a window can open in this process.</summary>
    public static void Ensure()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
        {
            var display = Start();
            Environment.SetEnvironmentVariable(Variable, display);

            // Native libraries read the C environment, which .NET leaves alone.
            _ = SetNativeVariable(Variable, display, 1);
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}

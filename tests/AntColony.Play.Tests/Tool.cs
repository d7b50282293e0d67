using System.Diagnostics;

namespace AntColony.Play.Tests;

/// <summary>Starts the project's programs as the scripts do, in a neutral locale.</summary>
public static class Tool
{
    public static Process Start(string[] arguments, string? display = null) => Start(typeof(Pilot), arguments, display);

    /// <summary>Starts the developer tools with at most <paramref name="openFiles"/> files open at once, sockets too.</summary>
    public static Process Start(string[] arguments, int openFiles) =>
        Start("prlimit", [$"--nofile={openFiles}", "dotnet", typeof(Pilot).Assembly.Location, .. arguments], display: null);

    public static Process StartGame(string[] arguments, string? display) => Start(typeof(GameSession), arguments, display);

    /// <summary>Waits for a program to end, and returns its exit code and everything that it printed.</summary>
    public static (int Code, string Output) Finish(Process process)
    {
        using (process)
        {
            process.StandardInput.Close();
            var complaints = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd() + complaints.Result;
            process.WaitForExit();
            return (process.ExitCode, output.TrimEnd());
        }
    }

    private static Process Start(Type program, string[] arguments, string? display) =>
        Start("dotnet", [program.Assembly.Location, .. arguments], display);

    private static Process Start(string command, string[] arguments, string? display) =>
        Process.Start(new ProcessStartInfo(command, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LC_ALL"] = "C.UTF-8", ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;
}

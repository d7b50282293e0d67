using System.Diagnostics;

namespace AntColony.Play.Tests;

/// <summary>A file system of a few pages in memory, which a test can fill to the last byte.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string Size = "1m";
    private const int Chunk = 4096;

    private static readonly Lazy<string?> WhyNot = new(FindWhyNot);

    private SmallDisk(string folder) => Folder = folder;

    /// <summary>Why no disk can be mounted here; null when one can.</summary>
    public static string? Unavailable => WhyNot.Value;

    public string Folder { get; }

    private string Filler => Path.Combine(Folder, "filler");

    /// <summary>Mounts a small disk on a folder, which is made when it is missing.</summary>
    public static SmallDisk On(string folder)
    {
        Directory.CreateDirectory(folder);
        var (code, output) = Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", folder);
        Assert.True(code == 0, output);
        return new SmallDisk(folder);
    }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, Chunk);
        var bytes = new byte[Chunk];
        try
        {
            while (true)
            {
                filler.Write(bytes);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>From now on the disk can be read but not written, even by the superuser.</summary>
    public void MakeReadOnly()
    {
        var (code, output) = Run("mount", "-o", "remount,ro", Folder);
        Assert.True(code == 0, output);
    }

    public void Dispose() => Run("umount", "-l", Folder);

    private static string? FindWhyNot()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return "Mounting a small disk needs the superuser on Linux, as in CI.";
        }

        var trial = Path.Combine(Path.GetTempPath(), $"ant-colony-mount-{Guid.NewGuid():N}");
        Directory.CreateDirectory(trial);
        try
        {
            var (code, output) = Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", trial);
            return code == 0 ? null : $"A tmpfs cannot be mounted here: {output}";
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return $"There is no mount command: {missing.Message}";
        }
        finally
        {
            Run("umount", "-l", trial);
            Directory.Delete(trial);
        }
    }

    private static (int Code, string Output) Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }
}

/// <summary>A fact that needs a <see cref="SmallDisk"/>, skipped with the reason where none can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        Skip = SmallDisk.Unavailable;
    }
}

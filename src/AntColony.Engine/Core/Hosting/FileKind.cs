using System.Runtime.InteropServices;

namespace AntColony.Engine.Core;

/// <summary>
/// Tells a regular file from a folder, a pipe or a device at a path, without opening it: opening a pipe waits for a writer,
/// and a device may never end.
/// </summary>
public static class FileKind
{
    private const int CurrentFolder = -100;
    private const uint WantsType = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int BufferSize = 256;

    public enum Kind
    {
        Missing,
        Regular,
        Other,
    }

    /// <summary>What the path leads to, links followed.</summary>
    public static Kind Of(string path)
    {
        if (Directory.Exists(path))
        {
            return Kind.Other;
        }

        if (!File.Exists(path))
        {
            return Kind.Missing;
        }

        if (!OperatingSystem.IsLinux())
        {
            return Kind.Regular;
        }

        var status = new byte[BufferSize];
        try
        {
            if (statx(CurrentFolder, path, 0, WantsType, status) != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                return error is FileFaults.NoSuchFile or FileFaults.NotAFolder ? Kind.Missing : Kind.Other;
            }
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call: a file that exists is taken for a regular one, as before.
            return Kind.Regular;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == RegularType ? Kind.Regular : Kind.Other;
    }

#pragma warning disable SYSLIB1054 // A plain import keeps the engine free of unsafe code.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
#pragma warning restore SYSLIB1054
}

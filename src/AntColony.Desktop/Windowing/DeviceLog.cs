using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace AntColony.Desktop.Windowing;

/// <summary>Takes over Raylib's messages, which would go to standard output, and passes on the few that matter.</summary>
public static unsafe class DeviceLog
{
    /// <summary>True while the window is being made.</summary>
    internal static bool IsOpening { get; set; }

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = new string(format);
        if (IsOpening && message.StartsWith("GLFW: Failed", StringComparison.Ordinal))
        {
            // Raylib would carry on without a window and crash, and no exception can pass through it.
            Console.Error.WriteLine("Cannot open a window: there is no display, or it does not offer OpenGL 3.3.");
            Environment.Exit(1);
        }

        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error", StringComparison.Ordinal))
        {
            Log.Error(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }
}

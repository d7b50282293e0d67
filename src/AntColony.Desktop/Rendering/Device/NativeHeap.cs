using System.Runtime.InteropServices;

namespace AntColony.Desktop.Rendering;

/// <summary>
/// A software renderer takes tens of megabytes for a busy frame and frees them after it. The GNU C library would give
/// them back to the system each time, and fetching them again more than doubles the frame's cost.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            setOption(TrimThreshold, 96 * Megabyte);
            setOption(TopPad, 4 * Megabyte);
            setOption(MapThreshold, 4 * Megabyte);
        }
    }
}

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
    private const int KeptOnTop = 96 * Megabyte;

    private static delegate* unmanaged[Cdecl]<nuint, int> trim;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            setOption(TrimThreshold, KeptOnTop);
            setOption(TopPad, 4 * Megabyte);
            setOption(MapThreshold, 4 * Megabyte);
        }

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out address))
        {
            trim = (delegate* unmanaged[Cdecl]<nuint, int>)address;
        }
    }

    /// <summary>
    /// Hands back to the system the free pages that are scattered between the blocks in use. What is kept above them is left
    /// for the next busy frame. Screens that have closed leave many such pages, which would otherwise stay ours for good.
    /// </summary>
    public static void GiveBackScattered()
    {
        if (trim is not null)
        {
            trim(KeptOnTop);
        }
    }
}

/*
 * Estimates the device's memory. On Android it reads the first line of /proc/meminfo through Java
 * reader objects; other systems get a fixed figure, and a failed read gets a lower one.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace AntColony.Framework;

// The device.
public static partial class ExtendFunc
{
    private const int DesktopMemory = 4000;
    private const int UnknownMemory = 3000;
    private const int ReaderBuffer = 2048;

    /// <summary>The device's memory in megabytes.</summary>
    public static int GetTotalMemory()
    {
        if (!OperatingSystem.IsAndroid())
        {
            return DesktopMemory;
        }

        try
        {
            var reader = new HostObject(
                "java.io.BufferedReader", new HostObject("java.io.FileReader", "/proc/meminfo"), ReaderBuffer);
            string line = reader.Call("readLine") as string ?? "";
            reader.Call("close");
            // The kernel reports kilobytes, so "MemTotal: 3905432 kB" gives 3905. Without a match
            // the group is empty, int.Parse throws, and the catch returns 3000.
            return int.Parse(MemoryTotal().Match(line).Groups[1].Value, CultureInfo.InvariantCulture) / 1000;
        }
        catch (Exception)
        {
            return UnknownMemory;
        }
    }

    [GeneratedRegex(@"MemTotal:\D*(\d+)")]
    private static partial Regex MemoryTotal();
}

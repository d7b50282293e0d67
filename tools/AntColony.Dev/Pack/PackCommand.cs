/*
 * Builds the pack command, which writes the bundles first and the update files second. If packing
 * throws, publishing is not reached and the earlier update files stay.
 */
using System.CommandLine;

namespace AntColony.Dev.Pack;

/// <summary><c>./dev pack</c>: makes the bundles that <c>--assets bundles</c> reads, and the files of a content update.</summary>
internal static class PackCommand
{
    public static Command Create()
    {
        var command = new Command("pack", "Make the asset bundles and the files of a content update");
        command.SetAction(_ =>
        {
            string updates = Path.Combine(Bundle.PackageFolder, "updates");
            Console.WriteLine($"{BundlePacker.Pack()} bundles in {ABundleLoader.Location("")}");
            Console.WriteLine($"{UpdatePublisher.Publish(updates)} addressed files in {updates}");
        });
        return command;
    }

    /// <summary>
    /// Deletes the folder with all that is in it, and accepts one that does not exist. It is not
    /// made again, so the next write has to create it.
    /// </summary>
    public static void Empty(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

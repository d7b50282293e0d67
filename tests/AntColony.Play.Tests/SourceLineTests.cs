/*
 * Fails when a line of a .cs file under src, tools or tests is longer than the limit in
 * .editorconfig. The root folder is found once, by walking up from the test binaries until
 * AntColony.slnx appears, and both the limit and the sources are read from there. Long lines are
 * all gathered before the assertion, so one run reports each of them with its path and length.
 */
using System.Globalization;

namespace AntColony.Play.Tests;

/// <summary>Holds the C# sources to the line length that .editorconfig sets, which the formatter leaves unchecked.</summary>
public sealed class SourceLineTests
{
    private static readonly string Root = FindRoot();

    [Fact]
    public void No_source_line_is_longer_than_the_editor_settings_allow()
    {
        var limit = MaxLineLength();
        var files = new[] { "src", "tools", "tests" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .ToList();
        var tooLong = files
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, index, line.Length)))
            .Where(line => line.Length > limit)
            .Select(line => $"{Path.GetRelativePath(Root, line.file)}:{line.index + 1} has {line.Length}")
            .ToList();

        // Without this check a search that found no files would pass, as it finds no long lines
        // either.
        Assert.NotEmpty(files);
        Assert.True(tooLong.Count == 0, $"Lines longer than {limit}:\n" + string.Join('\n', tooLong));
    }

    private static int MaxLineLength()
    {
        var section = "";
        foreach (var raw in File.ReadLines(Path.Combine(Root, ".editorconfig")))
        {
            var line = raw.Trim();
            // Only a section headed exactly [*.cs] counts, and the first max_line_length in it
            // wins. A line such as "max_line_length = 120" is cut after the equals sign and
            // trimmed to 120.
            if (line.StartsWith('['))
                section = line;
            else if (section == "[*.cs]" && line.StartsWith("max_line_length", StringComparison.Ordinal))
                return int.Parse(line[(line.IndexOf('=') + 1)..].Trim(), CultureInfo.InvariantCulture);
        }
        throw new InvalidOperationException(".editorconfig sets no max_line_length for C# files.");
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "AntColony.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The project's folder cannot be found above the tests.");
    }
}

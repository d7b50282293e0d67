namespace AntColony.Dev.Check;

/// <summary>Every template builds: its includes, components, settings and references all exist.</summary>
public sealed class TemplatesRule : IContentRule
{
    private static readonly string[] Folders = ["views", "scenes", "models", "effects"];

    public IEnumerable<string> Check(CheckContext context)
    {
        var files = Folders.SelectMany(folder => ContentFiles.List(folder, "*.yaml")).ToList();
        var texts = string.Concat(files.Select(ContentFiles.ReadText));

        // A library of parts need not build by itself; its parts are tried wherever they are used.
        var paths = files.Select(file => Path.ChangeExtension(file, null))
            .Where(path => !texts.Contains(path + "#", StringComparison.Ordinal));
        return ContentFaults.OfLoading(paths, Template.Load);
    }
}

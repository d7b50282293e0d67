namespace AntColony.Dev.Pack;

/// <summary>Finds the content files that a file names: included templates, drawings, sounds.</summary>
internal static class ContentReferences
{
    public static IEnumerable<string> Of(string file) => file.EndsWith(".yaml", StringComparison.Ordinal)
        ? Texts(ContentFiles.ReadData(file)).Distinct().SelectMany(Candidates).Where(IsPacked)
        : [];

    /// <summary>The few files at the top of the content folder belong to the program, and stay out of bundles.</summary>
    private static bool IsPacked(string file) => file.Contains('/') && ContentFiles.Exists(file);

    /// <summary>A template may be followed by "#Child", and a drawing by "@tone".</summary>
    private static string[] Candidates(string text) => [text.Split('#')[0] + ".yaml", $"art/{text.Split('@')[0]}.svg"];

    private static IEnumerable<string> Texts(DataNode node) => node switch
    {
        { IsText: true } => [node.Text],
        { IsList: true } => node.Items.SelectMany(Texts),
        _ => node.Entries.SelectMany(entry => Texts(entry.Value)),
    };
}

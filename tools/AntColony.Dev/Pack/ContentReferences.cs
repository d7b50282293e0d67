namespace AntColony.Dev.Pack;

/// <summary>Finds the content files that a file names: included templates, drawings, sounds.</summary>
internal static class ContentReferences
{
    public static IEnumerable<string> Of(string file) => file.EndsWith(".yaml", StringComparison.Ordinal)
        ? Texts(ContentFiles.ReadData(file)).Where(text => text.Contains('/')).Distinct().SelectMany(Candidates).Where(ContentFiles.Exists)
        : [];

    /// <summary>A template may be followed by "#Child", and a drawing by "@tone".</summary>
    private static string[] Candidates(string text) => [text.Split('#')[0] + ".yaml", $"art/{text.Split('@')[0]}.svg"];

    private static IEnumerable<string> Texts(DataNode node) => node switch
    {
        { IsText: true } => [node.Text],
        { IsList: true } => node.Items.SelectMany(Texts),
        _ => node.Entries.SelectMany(entry => Texts(entry.Value)),
    };
}

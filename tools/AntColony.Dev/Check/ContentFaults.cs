namespace AntColony.Dev.Check;

/// <summary>For the rules that load each file of a kind.</summary>
internal static class ContentFaults
{
    /// <summary>Loads each path, and gives the message of each that does not load.</summary>
    public static IEnumerable<string> OfLoading(IEnumerable<string> paths, Func<string, object> load)
    {
        return paths.Select(Try).OfType<string>();

        string? Try(string path)
        {
            try
            {
                load(path);
                return null;
            }
            catch (ContentException error)
            {
                return error.Message;
            }
        }
    }
}

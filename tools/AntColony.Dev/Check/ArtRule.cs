namespace AntColony.Dev.Check;

/// <summary>Every drawing is well formed, and the gradients and other drawings that it names exist.</summary>
public sealed class ArtRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context) => SpriteAtlas.AllPaths.Select(Try).OfType<string>();

    private static string? Try(string path)
    {
        try
        {
            Sprite.Load(path);
            return null;
        }
        catch (ContentException error)
        {
            return error.Message;
        }
    }
}

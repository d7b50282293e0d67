namespace AntColony.Dev.Check;

/// <summary>Every drawing is well formed, and the gradients and other drawings that it names exist.</summary>
public sealed class ArtRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context) => ContentFaults.OfLoading(SpriteAtlas.AllPaths, Sprite.Load);
}

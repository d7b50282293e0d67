namespace AntColony.Engine.Assets;

/// <summary>The shadings that the game uses.</summary>
public sealed class ShaderSet : Asset
{
    [Setting]
    public List<string> Shadings { get; set; } = [];

    /// <summary>Reads them all now, so that a missing or broken one shows at start-up rather than in play.</summary>
    public void WarmUp()
    {
        foreach (string name in Shadings.Where(name => Shading.Find(name) is null))
        {
            Log.Error($"There is no shading '{name}'.");
        }
    }
}

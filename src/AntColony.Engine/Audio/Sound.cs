namespace AntColony.Engine.Audio;

/// <summary>A sound effect or a piece of music, synthesised from its recipe when it is first heard.</summary>
public sealed class Sound : Asset
{
    private const string InstrumentFile = "instruments.yaml";

    private readonly Arrangement arrangement;
    private Task<Sample[]>? samples;

    private Sound(Arrangement arrangement) => this.arrangement = arrangement;

    /// <summary>In seconds.</summary>
    public float Length => arrangement.Length;

    /// <summary>Whether it is made to repeat without a seam.</summary>
    public bool IsLoop => arrangement.Loops;

    internal Task<Sample[]> Samples => samples ??= Task.Run(() => Array.ConvertAll(Render(), Sample.Of));

    /// <summary>Reads a recipe by its content path, such as "sounds/Button".</summary>
    public static Sound Load(string path) => FromRecipe(ContentFiles.ReadData(path + ".yaml"), Path.GetFileName(path));

    public static Sound Read(DataNode node) => Load(node.Text);

    public static Sound FromRecipe(DataNode recipe, string name)
    {
        try
        {
            var instruments = ContentFiles.ReadData(InstrumentFile).As<Dictionary<string, Tone>>();
            return new Sound(recipe.As<SoundRecipe>().Arrange(instruments)) { Name = name };
        }
        catch (FormatException error)
        {
            throw recipe.Error(error.Message);
        }
    }

    /// <summary>Synthesises the left and right samples, at the mixer's rate.</summary>
    public Vector2[] Render() => arrangement.Render();
}

namespace AntColony.Engine.Assets;

/// <summary>A named way of laying a picture over what lies behind it; a file of content/shaders.</summary>
public sealed class Shading : Asset
{
    public const string Folder = "shaders/";

    /// <summary>Multiplies the picture.</summary>
    [Setting]
    public Color Tint { get; set; } = Color.White;

    public static Shading? Find(string name) => ContentFiles.Exists($"{Folder}{name}.yaml") ? Load(Folder + name) : null;

    internal static Shading Load(string path)
    {
        var shading = new SettingsFile(path + ".yaml").Read<Shading>();
        shading.Name = path[Folder.Length..];
        return shading;
    }
}

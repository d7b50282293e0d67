namespace AntColony.Tavrik.Base;

/// <summary>The one setting that switches the whole game between the resource folder and bundles.</summary>
public sealed class LoadingSetting : Asset
{
    private const string ResourcePath = "Setting/LoadingSetting";

    private static LoadingSetting? _instance;

    [Setting] public AssetFrom loadForm;

    public static LoadingSetting Instance => _instance.IsAlive() ? _instance : _instance = Read();

    /// <summary>The source chosen on the command line, which wins over the settings file.</summary>
    public static AssetFrom? Override { get; set; }

    public AssetFrom GetLoadForm => Override ?? loadForm;

    private static LoadingSetting Read() =>
        ResourceFolder.Load(ResourcePath) is SettingsFile file
            ? file.Read<LoadingSetting>()
            : throw new FileNotFoundException($"The loading settings '{ResourcePath}' are missing.");
}

namespace AntColony.Engine.Assets;

/// <summary>A YAML file of settings, for a type that only its reader knows.</summary>
public sealed class SettingsFile(string file) : Asset
{
    private readonly DataNode settings = ContentFiles.ReadData(file);

    public T Read<T>() => settings.As<T>();
}

namespace AntColony.Tavrik;

/// <summary>The display languages.</summary>
public enum EditorLuangage
{
    CHINESE,
    ENGLISH,
    JAPANESE,
    KOREAN,
}

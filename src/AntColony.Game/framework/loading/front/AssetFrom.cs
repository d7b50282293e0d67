namespace AntColony.Tavrik.Base;

/// <summary>Where assets loaded by path come from.</summary>
public enum AssetFrom
{
    Resource,
    Bundle,
}

namespace AntColony.AdrRes;

/// <summary>Whether <see cref="AdrResManager"/> is busy with a load.</summary>
public enum AdrLoadType
{
    None,
    Loading,
}

namespace AntColony.Tavrik;

/// <summary>The editions of the game, one for each distribution channel.</summary>
public enum EPlatform
{
    DEV = 1,
    NA_ANDROID,
    NA_IOS,
    BRANTU_ANDROID,
    POVA_ANDROID,
    HALVEN_IOS,
    HALVEN_ANDROID,
    MPova_ANDROID,
    FERROW_ANDROID,
    DORNIX_ANDROID,
}

/*
 * Carries the settings of one load, fixed once it is made. Only the code id is required; the
 * options left out stay null, or false for IsExpress.
 */
namespace AntColony.Platform;

/// <summary>Asks the publisher's or the mediation SDK for a video ad.</summary>
public sealed record VideoAdRequest(string CodeId)
{
    public const int Portrait = 1;

    public static readonly (int Width, int Height) FullPicture = (1080, 1920);

    public bool IsExpress { get; init; }

    public string? UserId { get; init; }

    public (int Width, int Height)? ImageSize { get; init; }

    public int? Orientation { get; init; }

    public (string Name, int Amount)? Reward { get; init; }

    public HostObject? VideoOption { get; init; }

    public string? MediaExtra { get; init; }
}

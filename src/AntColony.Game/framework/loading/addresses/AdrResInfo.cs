namespace AntColony.AdrRes;

/// <summary>A loaded asset and the number of its holders.</summary>
public sealed class AdrResInfo(Asset handle, int resCount)
{
    public Asset Handle => handle;

    public int ResCount { get; set; } = resCount;
}

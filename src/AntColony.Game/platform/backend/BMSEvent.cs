namespace AntColony.BMS;

/// <summary>One thing the player did, as reported to the backend.</summary>
public sealed record BMSEvent
{
    public string act = "";
    public string wds = "";

    /// <summary>Unix seconds.</summary>
    public long t = (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public string tab1 = "";
    public string tab2 = "";
}

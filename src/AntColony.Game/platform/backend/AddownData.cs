namespace AntColony.Platform;

/// <summary>The answer that carries the ad switches.</summary>
public sealed class AddownData : BMS_Base
{
    public Addown? data;
}

namespace AntColony.Platform;

/// <summary>The answer of the time service.</summary>
public sealed class BMS_ServerTime : BMS_Base
{
    /// <summary>The year 1000, well inside what a date can hold.</summary>
    public const long Earliest = -30_610_224_000;

    /// <summary>The year 9000, well inside what a date can hold.</summary>
    public const long Latest = 221_845_392_000;

    public DataInfo? data;

    public sealed class DataInfo
    {
        /// <summary>Unix seconds.</summary>
        public long time;
    }
}

namespace AntColony.Platform;

/// <summary>The answer of the address-lock service.</summary>
public sealed class BMS_IPLock : BMS_Base
{
    public DataInfo? data;

    public sealed class DataInfo
    {
        /// <summary>0 when the player's address is locked.</summary>
        public int is_enable;
    }
}

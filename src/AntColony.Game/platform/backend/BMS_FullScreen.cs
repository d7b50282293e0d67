namespace AntColony.Platform;

/// <summary>The configuration of the overseas-network and aggregation editions.</summary>
public sealed class BMS_FullScreen : BMS_Base
{
    public DataInfo? data;

    public sealed class DataInfo : FullScreenRule
    {
        /// <summary>1 allows the card flop after a win.</summary>
        public int isCard;
    }
}

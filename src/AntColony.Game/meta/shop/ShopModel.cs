namespace AntColony.Meta;

/// <summary>The player's records of the shop's rows.</summary>
public sealed partial class ShopModel
{
    /// <summary>What the player has done with one row.</summary>
    public sealed class ShopInfo
    {
        public int DayBuyNum { get; set; }
    }
}

namespace AntColony.BattleUI;

/// <summary>The counters of a welfare level.</summary>
public sealed class UIBattleSourceCollect : UIElement
{
    /// <summary>The resource that this battle's enemies drop.</summary>
    public static int SOURCETYPE { get; set; }
}

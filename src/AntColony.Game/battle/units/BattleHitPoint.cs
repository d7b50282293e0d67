namespace AntColony.Battle;

/// <summary>Leads from a hit volume to its unit.</summary>
public sealed class BattleHitPoint : Component
{
    public ActorBase? owner { get; set; }

    /// <summary>The unit that is hit through a volume, or null when the volume is no hit point.</summary>
    public static ActorBase? OwnerOf(Volume volume) =>
        volume.Owner.Tag == ConstDefine.TagHitPoint ? volume.Owner.Get<BattleHitPoint>()?.owner : null;
}

namespace AntColony.BattleUI;

/// <summary>The battle-skill buttons.</summary>
public sealed class UIBVSkill : UIElement
{
    /// <summary>Set while the next hit of a battle skill's bullet is to shake the camera.</summary>
    public static bool BattleHitShake { get; set; }

    public static float BattleShakeTime { get; set; }
}

namespace AntColony.BattleUI;

/// <summary>The player's battle skills.</summary>
public sealed partial class BattleSkillModel
{
    /// <summary>The ownership record of one skill.</summary>
    public sealed class SkillHad
    {
        public int pSkillId { get; set; }

        public bool pIsHad { get; set; }
    }
}

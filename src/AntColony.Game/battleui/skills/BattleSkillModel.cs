namespace AntColony.BattleUI;

/// <summary>The player's battle skills.</summary>
public sealed partial class BattleSkillModel
{
    /// <summary>The level record of one skill.</summary>
    public sealed class SkillInfo
    {
        public int pSkillId { get; set; }

        public int pSkillLvl { get; set; }

        public int pAdWatchVal { get; set; }
    }

    /// <summary>The ownership record of one skill.</summary>
    public sealed class SkillHad
    {
        public int pSkillId { get; set; }

        public bool pIsHad { get; set; }
    }
}

namespace AntColony.BattleUI;

/// <summary>Whether the battle skills deserve a red dot. Asking also hands out the skills that progress has earned.</summary>
public static class BattleSkillRedDot
{
    private static bool mIsReady;

    public static bool BattleSkillRed { get; private set; }

    /// <summary>Call once the battle's tables are there.</summary>
    public static void Init()
    {
        mIsReady = true;
        Refresh([]);
    }

    public static void Refresh(object[] args)
    {
        if (mIsReady)
        {
            BattleSkillRed = BattleSkill.All.Count(GetSingleRedDot) > 0;
            RedDotManager.Instance.NotifyAll(RedDotType.RedDot_BattleSkill);
        }
    }

    /// <summary>An owned skill whose next level is affordable.</summary>
    public static bool GetSingleRedDot(BattleSkill skill)
    {
        if (skill is { Had.pIsHad: false, Row.UnLockItemId: [0, ..], Row.UnLockNum: 0, IsUnlockLevelPassed: true })
        {
            skill.SaveOwned(true);
        }

        return skill is { Had.pIsHad: true, IsMaxLevel: false, Level.SourcesId: [> 0, ..], IsAffordable: true };
    }
}

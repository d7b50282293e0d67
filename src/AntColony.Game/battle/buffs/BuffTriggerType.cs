namespace AntColony.Battle;

/// <summary>When a buff fires.</summary>
public enum BuffTriggerType
{
    ALWAYS = 1,
    DO_HIT,
    BE_HURT,
    LESS_THAN_BATTLE_TIME,
    LESS_THAN_HP_RATIO,
    INTERVAL_TIME,
}

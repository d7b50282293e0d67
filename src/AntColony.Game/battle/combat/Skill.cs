namespace AntColony.Battle;

/// <summary>One skill of one unit: its cool-down, which runs on game time, and its trigger condition.</summary>
public sealed class Skill(SkillCfg config, ActorBase owner)
{
    private readonly float _cooldownTime = Ratio.Seconds(config.skillCd);
    private readonly SkillTriggerCfg? _skillTriggerConfig =
        config.trigger == 0 ? null : ConfigData.skilltrigger.GetById(config.trigger);
    private double _lastExcuteTime;

    public SkillCfg Config => config;

    public int skillID => config.id;

    public int attackDistance => config.apRange;

    /// <summary>The name of the skill's attack clip.</summary>
    public string Clip { get; } = ClipName.Attack(config.attackAni);

    public ActorBase sender => owner;

    /// <summary>The unit most recently asked about, which the skill's motions aim at.</summary>
    public ActorBase? target { get; private set; }

    public bool CanExcute(ActorBase candidate)
    {
        target = candidate;
        return _cooldownTime <= Time.Elapsed - _lastExcuteTime && IsConditionEnough(candidate);
    }

    public void Excute()
    {
        _lastExcuteTime = Time.Elapsed;
        BattleManager.MotionManager?.AddMotionQueue(MotionHelper.CreateSKillMotionQueue(this));
    }

    /// <summary>A skill without a trigger row is usable from any distance.</summary>
    private bool IsConditionEnough(ActorBase candidate) =>
        _skillTriggerConfig is null
        || (Holds(_skillTriggerConfig, candidate) && BattleLogic.CheckInAttackRange(sender, candidate, attackDistance));

    /// <summary>Only the first condition that the row sets is tested.</summary>
    private bool Holds(SkillTriggerCfg trigger, ActorBase candidate) => trigger switch
    {
        { hp: not 0 } => sender.Property.currentHealth * Ratio.Whole <= sender.Property.totalHealth * trigger.hp,
        { chance: not 0 } => Rng.Range(0, 100) <= trigger.chance / 100,
        { fightTime: not 0 } => BattleManager.BattleProperty.LeftTime > trigger.fightTime,
        { range: [var far, var near] } => BattleLogic.CheckInAttackRange(sender, candidate, Ratio.Of(near), Ratio.Of(far)),
        _ => true,
    };
}

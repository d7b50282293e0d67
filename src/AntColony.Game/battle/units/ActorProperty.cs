namespace AntColony.Battle;

/// <summary>A unit's numbers, skills and buffs. The base values come from the tables; buffs change the others.</summary>
public sealed class ActorProperty
{
    public int id { get; init; }

    public ActorGroup group { get; init; }

    public long baseTotalHealth { get; private set; }

    public long totalHealth { get; set; }

    public long currentHealth { get; set; }

    public float baseAttack { get; private set; }

    public float attack { get; set; }

    public float baseDefense { get; private set; }

    public float defense { get; set; }

    public float baseSpeed { get; private set; }

    public float speed { get; set; }

    /// <summary>The unit's reach: the range of its shortest skill.</summary>
    public float attackDistance { get; set; }

    public float critRatio { get; set; } = 0.05f;

    public float critDamageRatio { get; set; } = 1.5f;

    public PetModelLogic.PetNewInfo? PetInfo { get; init; }

    /// <summary>A soldier's type; 0 for every other unit.</summary>
    public int JobType { get; init; }

    /// <summary>The unit handed over for the next attack.</summary>
    public ActorBase? target { get; set; }

    /// <summary>The skill chosen for the next attack.</summary>
    public Skill? skill { get; set; }

    public List<Skill> skills { get; } = [];

    /// <summary>Oldest first.</summary>
    public List<Buff> buffs { get; } = [];

    public List<int> BuffsId() => buffs.ConvertAll(buff => buff.buffID);

    /// <summary>Sets the base values and the current ones with them, at full health.</summary>
    public void SetBase(long health, float attackValue, float defenseValue, float speedValue)
    {
        currentHealth = totalHealth = baseTotalHealth = health;
        attack = baseAttack = attackValue;
        defense = baseDefense = defenseValue;
        speed = baseSpeed = speedValue;
    }
}

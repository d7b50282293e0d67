namespace AntColony.Battle;

/// <summary>The rules of combat: distance, the choice of skill, damage, keeping to the field, and boss rounds.</summary>
public static partial class BattleLogic
{
    private const float DefenceWeight = 5;

    /// <summary>From body to body on the ground plane; negative when they overlap.</summary>
    public static float GetDistance(ActorBase sender, ActorBase target) =>
        ((sender.Position - target.Position) with { Y = 0 }).Length() - ((sender.BodySize + target.BodySize) / 2);

    public static bool CheckInAttackRange(ActorBase sender, ActorBase target, float attackDistance) =>
        attackDistance >= GetDistance(sender, target);

    public static bool CheckInAttackRange(ActorBase sender, ActorBase target, float min, float max) =>
        GetDistance(sender, target) is var distance && min <= distance && distance <= max;

    /// <summary>The last skill of the unit's list that is ready.</summary>
    public static Skill? GetCanExcuteSkill(ActorBase actor, ActorBase target)
    {
        var skills = actor.Property.skills;
        for (int i = skills.Count - 1; i >= 0; i--)
        {
            if (skills[i].CanExcute(target))
            {
                return skills[i];
            }
        }

        return null;
    }

    public static float GetNormalDamage(ActorBase sender, ActorBase target, Skill skill) =>
        Damage(sender, target, skill, DefenceWeight);

    public static long GetDamage(ActorBase sender, ActorBase target, Skill skill) => GetDamage(sender, target, skill, out _);

    /// <summary>The damage of one hit. The sender's life steal and the target's returned damage are applied on the way.</summary>
    public static long GetDamage(ActorBase sender, ActorBase target, Skill skill, out bool isCrit)
    {
        float damage = GetNormalDamage(sender, target, skill);
        isCrit = Rng.Range(0f, 1f) <= sender.Property.critRatio;
        damage *= isCrit ? sender.Property.critDamageRatio : 1;
        foreach (var buff in sender.Property.buffs)
        {
            damage = buff.upDamage(damage);
        }

        foreach (var buff in target.Property.buffs)
        {
            damage = buff.downHurt(damage);
        }

        if (Total(sender, damage, static (buff, dealt) => buff.RecoverHP(dealt)) is > 0 and var stolen)
        {
            sender.SetHP((long)MathF.Ceiling(stolen));
        }

        if (Total(target, damage, static (buff, dealt) => buff.DamageReturn(dealt)) is > 0 and var returned)
        {
            sender.SetHP((long)MathF.Ceiling(-returned));
        }

        return (long)MathF.Ceiling(damage);
    }

    /// <summary>Draws for each buff against its chance, and gives the unit those that come up.</summary>
    public static void RollBuffs(ActorBase unit, int[] buffIds, int[] chances)
    {
        for (int i = 0; i < Math.Min(buffIds.Length, chances.Length); i++)
        {
            if (Ratio.Happens(chances[i]))
            {
                unit.AddBuff(buffIds[i], unit);
            }
        }
    }

    /// <summary>Whether the level is the last of its chapter. A level that is not listed counts as the first.</summary>
    public static bool IsBossSection(int chapterID, int levelID) =>
        ConfigData.chapter.GetById(chapterID) is { } chapter
        && Math.Max(Array.IndexOf(chapter.level, levelID), 0) == chapter.level.Length - 1;

    public static bool IsBossRound(int chapterID, int levelID, int round) =>
        IsBossSection(chapterID, levelID)
        && ConfigData.barrier.GetById(levelID) is { } level
        && GameChapterLogic.Instance.GetGameMode() switch
        {
            GameMode.DefMode => round == level.DefModes.Length,
            GameMode.Normal => round == level.monsterArr.Length,
            _ => false,
        };

    /// <summary>The damage formula, with the weight that defence has against attack.</summary>
    internal static float Damage(ActorBase sender, ActorBase target, Skill skill, float defenceWeight)
    {
        float attack = sender.Property.attack;
        float factor = skill.Config.damage == 0 ? 1 : Ratio.Of(skill.Config.damage);
        return attack * attack / (attack + (defenceWeight * target.Property.defense)) * factor;
    }

    private static float Total(ActorBase holder, float damage, Func<Buff, float, float> share)
    {
        float total = 0;
        foreach (var buff in holder.Property.buffs)
        {
            total += share(buff, damage);
        }

        return total;
    }
}

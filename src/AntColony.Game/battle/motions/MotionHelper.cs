/*
 * Builds motion queues from configuration rows; it runs none of them itself. A skill gives a melee
 * motion, or an optional attack motion followed by a volley, and a buff gives the one motion that
 * suits its trigger. Skills and battle skills both build each bullet's chain in Shot and wrap the
 * chains in one ParallelMotion. Aim points are read when the queue is built, so later movement of
 * a target does not change the aim passed on here.
 */
namespace AntColony.Battle;

/// <summary>Turns a skill, a buff or a battle skill into its queue of motions.</summary>
public static class MotionHelper
{
    private const int StraightFlight = 1;
    private const int CurvedFlight = 2;
    private const float GroundRayLength = 16384;

    public static Queue<Motion> CreateSKillMotionQueue(Skill skill)
    {
        var row = skill.Config;
        var property = new MotionProperty { sender = skill.sender, skill = skill };
        var queue = new Queue<Motion>(2);
        // Without a bullet group the skill is a melee attack, and with no attack animation either
        // the queue is empty.
        if (row.bulletGroup == 0)
        {
            if (row.attackAni != 0)
            {
                queue.Enqueue(new AttackColliderMotion(property, skill, PointFor(skill.sender.attackPoints, row)));
            }

            return queue;
        }

        if (row.attackAni != 0)
        {
            queue.Enqueue(new AttackBulletMotion(property, skill));
        }

        List<Queue<Motion>> volley = [];
        var muzzle = PointFor(skill.sender.bulletPoints, row);
        // A skill without a target aims at the world's origin.
        var aim = skill.target?.GetCurrentHitPointPos() ?? Vector3.Zero;
        foreach (var entry in ConfigData.bulletgroup.GetById(row.bulletGroup)?.bullerArr ?? [])
        {
            if (ConfigData.bullet.GetById(entry.id) is { } bullet)
            {
                // Each bullet gets a property of its own, because the motions of a chain share it
                // and the chains of a volley run side by side.
                var chain = new MotionProperty { sender = skill.sender, skill = skill };
                volley.Add(Shot(entry, bullet, new CreateBulletMotion(chain, bullet, Vector3.Zero, muzzle), aim));
            }
        }

        queue.Enqueue(new ParallelMotion(property, volley));
        return queue;
    }

    public static Queue<Motion> CreateBuffMotionQueue(Buff buff)
    {
        Motion? motion = buff.triggerType switch
        {
            BuffTriggerType.ALWAYS => new BuffAlwaysMotion(buff),
            BuffTriggerType.DO_HIT => new BuffDoHitMotion(buff),
            BuffTriggerType.BE_HURT => new BuffBeHurtMotion(buff),
            BuffTriggerType.LESS_THAN_BATTLE_TIME => new BuffLessThanBattleTimeMotion(buff),
            BuffTriggerType.LESS_THAN_HP_RATIO => new BuffLessThanHpMotion(buff),
            BuffTriggerType.INTERVAL_TIME => new BuffIntervalTimeMotion(buff),
            _ => null,
        };
        // A trigger type not listed above gives an empty queue, not an error.
        return new Queue<Motion>(motion is null ? [] : [motion]);
    }

    /// <summary>Every bullet of the group, once for each living unit of the targeted side or once at the ground.</summary>
    public static Queue<Motion> CreateBattleSkill_Bullet_MotionQueue(
        int bulletGroupId, int targetType, float damagePercentVal, Vector3 originPoint)
    {
        // Worked out once for the whole group: three known bullets and four living targets make
        // twelve chains. With no living target the list is empty, and so is the returned queue.
        var aims = AimPoints(targetType);
        List<Queue<Motion>> volley = [];
        foreach (var entry in ConfigData.bulletgroup.GetById(bulletGroupId)?.bullerArr ?? [])
        {
            if (ConfigData.bullet.GetById(entry.id) is { } bullet)
            {
                volley.AddRange(
                    aims.Select(aim => SetCommonMotion(entry, bullet, targetType, originPoint, aim, damagePercentVal)));
            }
        }

        return new Queue<Motion>(volley.Count == 0 ? [] : [new ParallelMotion(new MotionProperty(), volley)]);
    }

    private static Queue<Motion> SetCommonMotion(
        BulletInfo entry, BulletCfg bullet, int targetType, Vector3 originPoint, Vector3 targetPos, float damage)
    {
        // There is no sending unit or skill here, so the side, the bullet and the damage travel in
        // the property instead.
        var chain = new MotionProperty
        {
            targetGroupType = targetType,
            TargetBattleSkill = true,
            BattleSkillBulletId = bullet.id,
            AtkVal = damage,
        };
        // The offset needs three numbers; a shorter shootPoint leaves the bullet starting at
        // originPoint itself.
        var start = originPoint + (bullet.shootPoint.Length > 2 ? Ratio.Offset(bullet.shootPoint) : Vector3.Zero);
        return Shot(entry, bullet, new CreateBulletMotion(chain, bullet, start, null), targetPos);
    }

    /// <summary>The delay, the creation and the flight of one bullet.</summary>
    private static Queue<Motion> Shot(BulletInfo entry, BulletCfg bullet, CreateBulletMotion creation, Vector3 aim)
    {
        // Taken from the creation, so that the delay, the creation and the flight all work on the
        // same property.
        var chain = creation.property;
        var queue = new Queue<Motion>(3);
        if (entry.delayTime > 0)
        {
            queue.Enqueue(new DelayMotion(chain, Ratio.Seconds(entry.delayTime)));
        }

        queue.Enqueue(creation);
        // A bullet of any other type gets no flight motion, and its chain ends with the creation.
        if (bullet.bulletTypeInfo.type == StraightFlight)
        {
            queue.Enqueue(new LinearMotion(chain, bullet, aim));
        }
        else if (bullet.bulletTypeInfo.type == CurvedFlight)
        {
            queue.Enqueue(new BezierMotion(chain, bullet, aim));
        }

        return queue;
    }

    /// <summary>
    /// Animations count from 1 and points from 0, so attackAni 2 takes points[1]. Zero, or a number
    /// past the end, gives null.
    /// </summary>
    private static SceneObject? PointFor(SceneObject?[] points, SkillCfg row) =>
        row.attackAni >= 1 && row.attackAni <= points.Length ? points[row.attackAni - 1] : null;

    /// <summary>
    /// Dead units are left out, so a side with none alive gives no aim at all, while an unlisted
    /// target type gives one aim at the world's origin.
    /// </summary>
    private static List<Vector3> AimPoints(int targetType) => targetType switch
    {
        SkillTarget.Enemies or SkillTarget.Soldiers =>
            [.. SkillTarget.Units(targetType).Where(unit => !unit.IsDie()).Select(unit => unit.Position)],
        SkillTarget.Ground => [GroundAim()],
        _ => [Vector3.Zero],
    };

    /// <summary>What the camera sees in the middle of the picture's lower square.</summary>
    private static Vector3 GroundAim()
    {
        var camera = BattleManager.BattleCameraManager?.pBattleCamera;
        // The single argument sets both coordinates, so a display 1080 wide gives (540, 540)
        // whatever its height.
        var point = new Vector2(Display.Width / 2f);
        return camera is not null && Space.CastRay(camera.ScreenToRay(point), out var hit, GroundRayLength)
            ? hit.Point
            : Vector3.Zero;
    }
}

/*
 * Binds event keys to handlers that unpack the argument array and call the battle's managers
 * through the statics of BattleManager. Nothing is bound until ChangeListener or EnableListener
 * switches it on, and Release or Destroy switches it off. Handlers differ in strictness: those
 * that match a pattern ignore arguments of the wrong shape, while those that cast throw on them.
 * Only the exit handler needs the battle instance itself.
 */
namespace AntColony.Battle;

/// <summary>Turns the requests of the battle screens into calls on the battle's managers.</summary>
public sealed class BattleEventManager(BattleManager battle) : IManager
{
    private const float FlightSeconds = 1;
    private const float ShakeAmount = 0.7f;
    private const int ShakesOnHit = 1;

    private static readonly Vector3 SummonSpacing = new(2, 0, 2);

    public void Destroy() => ChangeListener(false);

    public void EnableListener() => ChangeListener(true);

    /// <summary>
    /// One list serves both directions, so a key added here is also taken off on release.
    /// </summary>
    public void ChangeListener(bool enable)
    {
        var bus = EventManager.Instance;
        bus.ChangeListener(enable, ListenID.BATTLE_BUFF_REMOVE, BattleBufRemove);
        bus.ChangeListener(enable, ListenID.ENEMY_GUIDE_ENTER, EnemyGuideEnter);
        bus.ChangeListener(enable, ListenID.BATTLESKILL_CREATESOLIDER, BattleSkillCreateSolider);
        bus.ChangeListener(enable, ListenID.BATTLESKILL_ACTBUFFER, BattleSkillActBuffer);
        bus.ChangeListener(enable, ListenID.BATTLESKILL_ACTBULLET, BattleSkillActBullet);
        bus.ChangeListener(enable, ListenID.BATTTLE_CAMERA_MOVE, NotifyBattleCameraMove);
        bus.ChangeListener(enable, ListenID.BATTTLE_CAMERA_SHAKE, NotifyBattleCameraShake);
        bus.ChangeListener(enable, ListenID.BATTTLE_EXIT, BattleExit);
        bus.ChangeListener(enable, ListenID.BATTLE_ACTOR_SELECTED, OnActorSelected);
        bus.ChangeListener(enable, ListenID.BATTLE_BALL_CLICK, ActiveBuffBall);
        bus.ChangeListener(enable, ListenID.BATTLE_GLOBAL_AIDBUF, RefreshGlobalAidBuf);
        bus.ChangeListener(enable, ListenID.PETCAVE_ITEM_REFRESH, ResetPetActor);
        bus.ChangeListener(enable, ListenID.BATTLE_ACTIVE_ADSOLDIERAPPEAR, AdSoldierAppear);
        bus.ChangeListener(enable, ListenID.CHANGE_ALL_MODEL_STATUE, ChangeAllModelsStatue);
    }

    private static void BattleBufRemove(object[] args) => BattleManager.PlayerManager?.RemoveBuf((int)args[0]);

    private static void EnemyGuideEnter(object[] args)
    {
        // Without the tagged object or its child "EnemyPos" the enemies are not sent in.
        if (Stage.FindByTag(TagDefine.CAVEROADPOINT)?.Find("EnemyPos") is { } entry)
        {
            BattleManager.EnemyManager?.GuideStartEnter(entry.Position);
        }
    }

    private static void BattleSkillCreateSolider(object[] args)
    {
        // Needs two leading ints, and ignores what follows them; the terrain must also have a
        // "Create" point.
        if (args is not [int soldierId, int count, ..] || BattleManager.TransBattle?.Find("Create") is not { } point)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            // Each soldier stands one spacing further along the diagonal: a count of 3 gives the
            // offsets (0, 0, 0), (2, 0, 2) and (4, 0, 4).
            BattleManager.ActorManager?.GeneratePlayerActor(
                ConstDefine.LayerGroundMask, point.Position + (SummonSpacing * i), soldierId,
                costPower: false, showApperaEft: true, ignoreHitCount: true);
        }
    }

    private static void BattleSkillActBuffer(object[] args)
    {
        if (args is [int target, IEnumerable<int> buffIds, ..])
        {
            GiveBuffs(target, buffIds);
        }
    }

    private static void GiveBuffs(int target, IEnumerable<int> buffIds)
    {
        foreach (var unit in SkillTarget.Units(target))
        {
            // The ids are walked again for each unit, so the sequence must allow repeated
            // enumeration.
            foreach (int id in buffIds)
            {
                unit.AddBuff(id, unit);
            }
        }
    }

    private static void BattleSkillActBullet(object[] args)
    {
        // An unknown skill id or a missing camera manager drops the whole request, before any
        // shake is set or bullet queued.
        if (args is not [int id, ..]
            || ConfigData.battleskillup.GetById(id) is not { } row
            || BattleManager.BattleCameraManager is not { } holder)
        {
            return;
        }

        // The shake is set before the bullets are queued, so it is in place when the first of them
        // hits.
        if (row.ShakeType == ShakesOnHit)
        {
            UIBVSkill.BattleHitShake = true;
            UIBVSkill.BattleShakeTime = row.ShakeTime;
        }

        // Every bullet group starts from the camera's position, read once before the loop.
        var origin = holder.pBattleCamera.Owner.Position;
        foreach (int groupId in row.BulletsId)
        {
            BattleManager.MotionManager?.AddMotionQueue(
                MotionHelper.CreateBattleSkill_Bullet_MotionQueue(groupId, row.Target, row.AtkVal, origin));
        }
    }

    private static void NotifyBattleCameraMove(object[] args)
    {
        // Without a target pose neither the flight nor the change of view angle starts, and the
        // Action in the arguments is not handed on.
        if (BattleManager.BattleCameraManager is { TransCameraTarget: { } pose } holder)
        {
            // The battle button sends OfferBuff as the first argument; any value that is not an
            // Action becomes null here.
            holder.BattleCameraMove.NotifyCameraNodeMove(
                false, null, CameraTransMove.EMoveType.World, CameraTransMove.ETransformType.Lerp,
                true, pose.Position, true, pose.Rotation, FlightSeconds, args.FirstOrDefault() as Action);
            // Uses the same duration as the flight, so both end together.
            holder.BattleCameraMove.NotifySetFov(CameraTransMove.EFovType.Lerp, holder.TargetFov, FlightSeconds);
        }
    }

    /// <summary>
    /// Convert.ToSingle accepts an int as well as a float, where a cast would demand the exact
    /// boxed type.
    /// </summary>
    private static void NotifyBattleCameraShake(object[] args) =>
        BattleManager.BattleCameraManager?.OrvCameraShake.SetShake(Convert.ToSingle(args[0]), ShakeAmount, 1);

    private static void OnActorSelected(object[] args) => BattleManager.ActorManager?.SetSelectedActorId((int)args[0]);

    private static void ActiveBuffBall(object[] args)
    {
        // The first buff decides: an empty list or one like [0, 5] gives nothing, while [5, 0]
        // passes both ids on.
        if (ConfigData.buffball.GetById((int)args[0]) is { Buffs: [not 0, ..] } ball)
        {
            GiveBuffs(ball.Target, ball.Buffs);
        }
    }

    private static void RefreshGlobalAidBuf(object[] args)
    {
        // Senders must pass a bool, an int and a List<int> in this order, since the casts throw on
        // anything else.
        var (isAdd, group, buffIds) = ((bool)args[0], (int)args[1], (List<int>)args[2]);
        if (group == AidGroup.Enemies)
        {
            BattleManager.EnemyManager?.SetGlobalAidBuf(buffIds, isAdd);
        }
        else if (AidGroup.IsOfPlayer(group))
        {
            BattleManager.PlayerManager?.SetGlobalAidBuf(group, buffIds, isAdd);
        }
    }

    private static void ResetPetActor(object[] args) => BattleManager.PlayerManager?.ReSetPetActor();

    private static void AdSoldierAppear(object[] args)
    {
        if (args is [int soldierId, ..])
        {
            BattleManager.ActorManager?.CreateAdSoldier(soldierId);
        }
    }

    private static void ChangeAllModelsStatue(object[] args)
    {
        bool show = (bool)args[0];
        BattleManager.EnemyManager?.AllEnemyStatue(show);
        BattleManager.PlayerManager?.ShowPointPlayerStatue(show);
        BattleManager.PlayerManager?.AllPlayerStatue(show);
        BattleManager.TowerManager?.TowerVisiable(show);
    }

    private void BattleExit(object[] args)
    {
        // Must come before the release, which sets BattleCameraManager to null.
        BattleManager.BattleCameraManager?.BattleCameraMove.StopImmediate();
        // Takes this object's own listeners off while the handler is still running, so code added
        // after it would find the managers gone.
        battle.Release();
    }
}

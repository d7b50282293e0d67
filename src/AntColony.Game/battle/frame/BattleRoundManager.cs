/*
 * Drives a battle from round to round through Battle.status: StartBattle sets BATTLING,
 * SetNextRoundData sets NEXT_ROUND and FinishBattle sets FINISH. The last enemy's death, or a
 * clock that expires with no enemy left, leads to NextRound, which either wins the battle or plays
 * a sequence that ends in StartBattle again. A fallen tower, or a clock that expires with enemies
 * left, goes to FinishBattle. The timed steps are iterators run on the host, so the status is what
 * shuts out events that arrive between them. InitRound has to set the round count before the first
 * round can end correctly.
 */
namespace AntColony.Battle;

/// <summary>Starts each round, hears the deaths and the clock, plays the change of round and ends the battle.</summary>
public sealed class BattleRoundManager(BattleManager host) : IManager
{
    private const float SweepDistance = 70;
    private const float SweepSeconds = 1;

    /// <summary>The current round, from 1; one past the last after a win.</summary>
    public int round { get; private set; } = 1;

    public int totalRound { get; private set; } = 1;

    private static BattleProperty Battle => BattleManager.BattleProperty;

    private static bool IsDefence => Battle.GameMode == GameMode.DefMode;

    public void Init() => ChangeListener(true);

    public void Destroy() => ChangeListener(false);

    /// <summary>
    /// UnlessQuitting can be null, and then there is nothing to join or leave.
    /// </summary>
    public void ChangeListener(bool enable) =>
        EventManager.UnlessQuitting?.ChangeListener(enable, ListenID.BATTLE_ACTOR_DIE, OnActorDie);

    public void InitRound(int total)
    {
        round = 1;
        totalRound = total;
    }

    public void ReadyToStartBattle() => Play(DealyReadyToBattle());

    /// <summary>Ends the round when the clock has run out, which only a welfare level counts as a win.</summary>
    public void Update(float dt)
    {
        if (Battle.LeftTime > 0)
        {
            return;
        }

        // With no enemy left, an expired clock counts as a cleared round and not as a loss.
        if (BattleManager.EnemyManager?.AllEnemyDied == true)
        {
            NextRound();
        }
        else
        {
            EventManager.Instance.Notify(ListenID.BATTLE_ROUND_STATUE, false);
            FinishBattle(Battle.GameMode == GameMode.Welfare);
        }
    }

    public void FinishBattle(bool isSuccesss)
    {
        if (Battle.status == BattleStatus.FINISH)
        {
            return;
        }

        // Set before the clean-up and the notifications, so that a death or a second call that
        // they set off finds the battle over and is ignored.
        Battle.status = BattleStatus.FINISH;
        BattleManager.BulletManager?.ClearAllLivingBullets();
        BattleManager.PlayerManager?.HidePlayerByGameMode();
        if (isSuccesss)
        {
            EventManager.Instance.Notify(ListenID.CLOSE_GUIDE_VIEW);
            BattleManager.PlayerManager?.WinTheBattle();
        }

        Play(ShowResultView(isSuccesss));
    }

    private static void StartBattle()
    {
        // In defence mode these two are not started here; between rounds, ShowRoundTip starts
        // DefModeLogic and makes the players stand instead.
        if (!IsDefence)
        {
            BattleManager.EnemyManager?.StartBattle();
            BattleManager.PlayerManager?.StartBattle();
        }

        BattleManager.TowerManager?.StartBattle();
        Battle.status = BattleStatus.BATTLING;
        Battle.AnnounceTime();
    }

    private static IEnumerable<Wait> DealyReadyToBattle()
    {
        yield return Wait.Seconds(1);
        StartBattle();
    }

    private static IEnumerable<Wait> ShowResultView(bool isSuccesss)
    {
        yield return isSuccesss ? Wait.Seconds(1) : Wait.NextFrame;
        if (!isSuccesss)
        {
            EventManager.Instance.Notify(ListenID.OPEN_FINISH_VIEW, BattleResult.FAILURE);
            yield break;
        }

        // The offer is of the level won, so it is chosen before the win moves progress on; and the win is on disk before
        // either screen opens, so that a kill there cannot take it back.
        var offer = CaptureOffer.Choose();
        FinishModel.Instance.Win();
        if (offer is { } pet)
        {
            CaptureOffer.Open(pet);
        }
        else
        {
            EventManager.Instance.Notify(ListenID.OPEN_FINISH_VIEW, BattleResult.SUCCESS);
        }
    }

    private static void SweepTo(CameraTransMove mover, Vector3 position) => mover.NotifyCameraNodeMove(
        false, null, CameraTransMove.EMoveType.World, CameraTransMove.ETransformType.Lerp,
        true, position, false, Quaternion.Identity, SweepSeconds, null);

    /// <summary>Runs a sequence on the battle's component, which stops it when the scene goes.</summary>
    private void Play(IEnumerable<Wait> steps) => host.Run(steps);

    private void OnActorDie(object[] args)
    {
        // Deaths count only while BATTLING, so one that arrives during a change of round or after
        // the end cannot advance the round or decide the battle again.
        if (Battle.status != BattleStatus.BATTLING || args is not [ActorBase unit, ..])
        {
            return;
        }

        if (unit.Property.group == ActorGroup.TOWER)
        {
            EventManager.Instance.Notify(ListenID.BATTLE_ROUND_STATUE, false);
            FinishBattle(false);
        }
        else if (unit.Property.group == ActorGroup.ENEMY && BattleManager.EnemyManager is { } enemies)
        {
            // The kill is counted before the check, so that the check can take this death into
            // account.
            enemies.EnemyKillCount();
            if (enemies.AllEnemyDied)
            {
                NextRound();
            }
        }
    }

    private void NextRound()
    {
        if (Battle.status != BattleStatus.BATTLING)
        {
            return;
        }

        // With three rounds, clearing round 1 or 2 resets the field and plays the change, while
        // clearing round 3 moves the number to 4 and wins.
        if (round == totalRound)
        {
            round++;
            FinishBattle(true);
        }
        else
        {
            BattleManager.EnemyManager?.ClearEnemy();
            SetNextRoundData();
            Play(IsDefence ? DefModeNextRound() : DoRoundCameraMove());
        }

        EventManager.Instance.Notify(ListenID.BATTLE_ROUND_STATUE, true);
    }

    private void SetNextRoundData()
    {
        // Leaving BATTLING first makes OnActorDie and NextRound ignore whatever the clearing below
        // sets off.
        Battle.status = BattleStatus.NEXT_ROUND;
        BattleManager.BulletManager?.ClearAllLivingBullets();
        BattleManager.MotionManager?.ClearAllMotion();
        BattleManager.LineManager?.ClearLine();
        round++;
        // The clock must be refilled before the new enemies appear, or Update could still see the
        // old round's expired time and end the battle as lost.
        Battle.InitTime(CurrentLevel.Row.time);
        Battle.AnnounceTime();
    }

    /// <summary>The camera runs ahead and comes up from behind, so that the same field seems to be the next one.</summary>
    private IEnumerable<Wait> DoRoundCameraMove()
    {
        EventManager.Instance.Notify(ListenID.BATTLE_ROUND_CHANGE);
        yield return Wait.Seconds(0.2f);

        var holder = BattleManager.BattleCameraManager!;
        var camera = holder.pBattleCamera.Owner;
        var start = camera.Position;
        var sweep = Vector3.UnitZ * SweepDistance;
        // From z = 10 the camera glides to 80, jumps to -60 and glides back to 10. Each glide
        // takes SweepSeconds, so the wait after it must stay longer than that, or the next step
        // would cut into the movement.
        SweepTo(holder.BattleCameraMove, start + sweep);
        yield return Wait.Seconds(1.5f);

        BattleManager.EnemyManager?.GenerateEnemy(true, round);
        BattleManager.PlayerManager?.HideAllPlayers();
        camera.Position = start - sweep;
        SweepTo(holder.BattleCameraMove, start);
        yield return Wait.Seconds(2.5f);

        // The sequence ends here, and the status stays NEXT_ROUND until the callback is invoked
        // and starts ContiuneNextRound.
        EventManager.Instance.Notify(ListenID.GAMEBUF_OPEN_VIEW, () => Play(ContiuneNextRound()));
    }

    /// <summary>
    /// Four seconds pass between the callback and BATTLING: 0.5 before the tip, 0.5 after it and 3
    /// once the players have been told of the round.
    /// </summary>
    private IEnumerable<Wait> ContiuneNextRound()
    {
        yield return Wait.Seconds(0.5f);
        ShowRoundTip();
        yield return Wait.Seconds(0.5f);
        BattleManager.PlayerManager?.NextRound();
        yield return Wait.Seconds(3);
        StartBattle();
    }

    private IEnumerable<Wait> DefModeNextRound()
    {
        // Comes before ShowRoundTip, which starts DefModeLogic; the other order would start it
        // ahead of its configuration for this round.
        BattleManager.DefModeLogic?.SetDefModeConfig();
        yield return Wait.Seconds(0.5f);
        ShowRoundTip();
        yield return Wait.Seconds(1);
        StartBattle();
    }

    private void ShowRoundTip()
    {
        if (BattleLogic.IsBossRound(CurrentLevel.ChapterId, CurrentLevel.Id, round))
        {
            EventManager.Instance.Notify(ListenID.BATTLE_BOSS_COME);
        }
        else
        {
            EventManager.Instance.Notify(ListenID.BATTLE_OPEN_START_VIEW, true, round, round == totalRound);
        }

        if (IsDefence)
        {
            BattleManager.DefModeLogic?.StartBattle();
            BattleManager.PlayerManager?.Stand();
        }
    }
}

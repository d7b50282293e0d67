namespace AntColony.Battle;

// From the battle button to the start of the clock.
public sealed partial class BattleManager
{
    private const string SetUpStep = "BattleSetUp";

    private static void OfferBuff()
    {
        EventManager.Instance.Notify(ListenID.GAMEBUF_INITINFO);
        PlayerManager?.HidePointPlayer();
        EventManager.Instance.Notify(ListenID.GAMEBUF_OPEN_VIEW, (Action)AnnounceFirstRound);
    }

    private static void AnnounceFirstRound()
    {
        bool isBossRound = BattleLogic.IsBossRound(CurrentLevel.ChapterId, CurrentLevel.Id, 1);
        EventManager.Instance.Notify(isBossRound ? ListenID.BATTLE_START : ListenID.BATTLE_OPEN_START_VIEW, false);

        // Not before the offer has closed: the wave would march on the tower while the player is choosing, and strike it
        // as the clock starts. Without an offer this is the order of the button itself.
        if (BattleProperty.GameMode == GameMode.DefMode)
        {
            DefModeLogic?.StartBattle();
        }
    }

    private static void PlayBattleSound()
    {
        if (CurrentLevel.Chapter.battleMusic is { Length: > 0 } tunes)
        {
            AudioManager.Instance.PlayAudio(tunes[Rng.Range(0, tunes.Length)], EAudioType.Music, true, true);
        }
    }

    /// <summary>Ends the battle of a level that could not be loaded, which leads the player back to the base.</summary>
    private static bool RefuseBrokenLevel()
    {
        if (BattleResourceLoader?.HasFailed != true)
        {
            return false;
        }

        Toast.Show("关卡加载失败");
        BattleRoundManager?.FinishBattle(false);
        return true;
    }

    // What the set-up throws stops the game on the load failure screen; the battle would never start.
    private void BattleBtnStart(object[] args) => LoadFailureScreen.Guard(SetUpStep, StartByButton);

    private void OnReadyBattle(object[] args) => LoadFailureScreen.Guard(SetUpStep, () => ReadyBattle(args));

    private void StartByButton()
    {
        if (RefuseBrokenLevel())
        {
            return;
        }

        if (BattleProperty.GameMode == GameMode.DefMode)
        {
            OfferBuff();
        }
        else
        {
            EventManager.Instance.Notify(ListenID.BATTTLE_CAMERA_MOVE, (Action)OfferBuff);
        }

        PlayBattleSound();
    }

    private void ReadyBattle(object[] args)
    {
        if (RefuseBrokenLevel())
        {
            return;
        }

        BattleProperty.InitTime(CurrentLevel.Row.time);
        PlayerManager?.HidePointPlayer();
        bool areEnemiesIn = args is [true, ..];
        if (!areEnemiesIn && BattleProperty.GameMode != GameMode.DefMode)
        {
            EnemyManager?.EnterBattle();
        }

        TowerManager?.EnterBattle();
        BattleProperty.status = BattleStatus.READY;
        BattleRoundManager?.ReadyToStartBattle();
    }
}

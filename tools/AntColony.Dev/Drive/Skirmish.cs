using AntColony.Dev.Gallery;

namespace AntColony.Dev.Drive;

/// <summary>Takes a booted game straight to the battle of any level, for benches, pictures and tests.</summary>
public sealed class Skirmish
{
    private const string BuffOffer = "GameBufView";

    private readonly Pilot game;

    public Skirmish(Pilot game)
    {
        this.game = game;
        ViewTour.Of(game);
        LocalData.Instance.pPetPopId = 0;
    }

    public static BattleStatus Status => BattleManager.BattleProperty.status;

    public static List<ActorEnemy> Enemies => BattleManager.EnemyManager!.mListActors;

    public static List<ActorAnt> Soldiers => BattleManager.PlayerManager!.mListActor;

    /// <summary>Places a soldier for free, wherever it is asked to stand.</summary>
    public static ActorAnt AddSoldier(int id, Vector3 position)
    {
        var soldier = BattleManager.ActorManager!.CreateActor<ActorAnt>(id, ActorGroup.PLAYER, position)!;
        BattleManager.PlayerManager!.AddPlayerActor(soldier);
        return soldier;
    }

    public static ActorEnemy AddEnemy(int id, Vector3 position)
    {
        var enemy = BattleManager.ActorManager!.CreateActor<ActorEnemy>(id, ActorGroup.ENEMY, position)!;
        Enemies.Add(enemy);
        BattleManager.EnemyManager!.InitTotalEnemy(BattleManager.EnemyManager.mEnemyCount + 1);
        return enemy;
    }

    public static void KillEnemies() => Enemies.ToList().ForEach(enemy => enemy.SetHP(-enemy.Property.currentHealth));

    /// <summary>Leaves the present battle as its screens do, and arrives at the level's field with no view shown.</summary>
    public void Enter(int level)
    {
        LocalData.Instance.pChapterSection = level;
        GameChapterLogic.Instance.InitInfo();
        EventManager.Instance.Notify(ListenID.BATTLE_CLOSE_VIEW);
        EventManager.Instance.Notify(ListenID.BATTTLE_EXIT);
        GameStateManager.Instance.ChangeGS<GSBattle>();
        game.Until(() => Status == BattleStatus.ENTER && !game.Views.Contains(nameof(MaskingView)));
        game.Step(1);
        UIManager.Instance.HideAllPanel();
    }

    /// <summary>Presses the battle button and waits until soldiers can be placed, a second before the clock starts.</summary>
    public void Begin()
    {
        EventManager.Instance.Notify(ListenID.BATTLE_BTN_START);
        Until(() => Status == BattleStatus.READY);
    }

    /// <summary>Kills the enemies of a battle that has begun, round after round, until the clock of that round starts.</summary>
    public void SkipTo(int round)
    {
        Until(() => Status == BattleStatus.BATTLING);
        while (BattleManager.BattleRoundManager!.round < round)
        {
            KillEnemies();
            game.StepFrames();
            Until(() => Status == BattleStatus.BATTLING);
        }
    }

    /// <summary>Runs frames until the condition holds, closing every buff offer unanswered.</summary>
    public void Until(Func<bool> condition, double seconds = 30) => game.Until(
        () =>
        {
            if (game.Views.Contains(BuffOffer))
            {
                game.Find(BuffOffer).Get<UIBoxBase>()!.Hide();
            }

            return condition();
        },
        seconds,
        "the battle to get there");
}

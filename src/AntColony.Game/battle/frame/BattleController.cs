/*
 * Ties event keys to the battle's views: a handler shows or hides one view, except that
 * BATTLE_START sends two further keys which come back to this class.
 */
namespace AntColony.Battle;

/// <summary>Opens the screens of a battle when the battle or the screens ask for them.</summary>
public sealed class BattleController : MController<BattleModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.BATTLE_OPEN_VIEW, OnOpenView);
        Listen(enable, ListenID.BATTLE_CLOSE_VIEW, OnCloseView);
        Listen(enable, ListenID.BATTLE_OPEN_START_VIEW, OnOpenStartView);
        Listen(enable, ListenID.BATTLE_START, OnStartBattle);
        Listen(enable, ListenID.BATTLE_OPEN_BLOOD_VIEW, OnOpenBloodView);
        Listen(enable, ListenID.BATTLE_PAUSE, OnBattlePause);
        Listen(enable, ListenID.BATTLE_OPEN_ADSOLDIER_VIEW, OpenAdSoldierView);
    }

    private void OnOpenView(object[] args)
    {
        // Set before the view is shown, so code that runs on opening already reads Battle.
        Launcher.Instance.pEHostGame = EHostGame.Battle;
        ShowView<BattleView>();
    }

    private void OnCloseView(object[] args) => HideView<BattleView>();

    /// <summary>
    /// The arguments go on to the view; BattleManager sends a single false when the first round is
    /// not a boss round.
    /// </summary>
    private void OnOpenStartView(object[] args) => ShowView<BattleStartView>(args);

    private void OnStartBattle(object[] args)
    {
        // Going through the key also sets pEHostGame, which showing the view directly would miss.
        EventManager.Instance.Notify(ListenID.BATTLE_OPEN_VIEW);
        EventManager.Instance.Notify(ListenID.BATTLE_OPEN_BLOOD_VIEW);
    }

    private void OnOpenBloodView(object[] args) => ShowView<BattleBloodView>();

    private void OnBattlePause(object[] args) => ShowView<BattlePauseView>();

    private void OpenAdSoldierView(object[] args) => ShowView<BattleAdSoldierView>(args);
}

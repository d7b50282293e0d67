/*
 * Opens the screen that fits the battle's result, and on BATTLE_CLOSE_VIEW, which BattleExit.Leave
 * sends, stops FinishModel from paying late balls.
 */
namespace AntColony.BattleUI;

/// <summary>Opens the win or the lose screen when a battle has ended.</summary>
public sealed class FinishController : MController<FinishModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_FINISH_VIEW, OnFinish);
        Listen(enable, ListenID.BATTLE_CLOSE_VIEW, OnLeave);
    }

    private void OnLeave(object[] args) => _model.Leave();

    private static void OnFinish(object[] args)
    {
        // A boxed int does not match the enum pattern, so both forms are tested.
        if (args[0] is BattleResult.SUCCESS or (int)BattleResult.SUCCESS)
        {
            ShowView<FinishView>();
        }
        else
        {
            ShowView<LoseView>();
        }
    }
}

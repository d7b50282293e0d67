/*
 * Pauses game time in OnShow and resumes it in OnHide, so each way out, be it a button, the mask
 * or the opening of the finish view, goes through Hide.
 */
namespace AntColony.BattleUI;

/// <summary>Stops game time, and offers the sound switches and a way out of the battle.</summary>
[Panel("UI/View/Battle/BattlePauseView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class BattlePauseView : UIBoxBase
{
    private const int ExitReport = 1401;
    private const int ContinueReport = 1402;
    private const int CloseReport = 1403;

    private SettingSwitches mSwitches = null!;

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose", Hide, CloseReport);
        BindButton("ImgMask", Hide, CloseReport).IsNeedAnimation = false;
        BindButton("Content/ObjInfo/BtnBattleContinue", Hide, ContinueReport);
        BindButton("Content/ObjInfo/BtnBattleExit", Exit, ExitReport);
        mSwitches = new SettingSwitches(this, "Content/ObjInfo");
    }

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.OPEN_FINISH_VIEW, OnFinish);

    protected override void OnShow()
    {
        TimeManager.Instance.GamePause();
        // The switches are built once in OnCreate, so each showing refreshes them to catch
        // settings changed in between.
        mSwitches.Refresh();
    }

    protected override void OnHide() => TimeManager.Instance.GameResume();

    private void OnFinish(object[] args) => Hide();

    private void Exit()
    {
        // Game time is resumed before the exit event and the change of state, so that the pause
        // does not outlast this view.
        Hide();
        EventManager.Instance.Notify(ListenID.BATTTLE_EXIT);
        GameStateManager.Instance.ChangeGS<GSBattle>();
    }
}

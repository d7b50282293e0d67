/*
 * Stores each line that arrives with SEND_GAMELOG in the model, and fills the view from the whole
 * list when it opens.
 */
namespace AntColony.Platform;

/// <summary>Collects the captured log lines and shows them on request.</summary>
public sealed class GameLogController : MController<GameLogModel>
{
    private GameLogView? mView;

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_GAMELOG_VIEW, OpenView);
        Listen(enable, ListenID.SEND_GAMELOG, RefreshLog);
    }

    private void OpenView(object[] args) => UIManager.Instance.Create<GameLogView>(view =>
    {
        mView = view;
        view.RefreshLog(_model.pListContent);
        view.Show();
    });

    private void RefreshLog(object[] args)
    {
        _model.CacheInfo($"{args[0]}");
        // The view may be unopened, gone or hidden. The line is kept all the same, and OpenView
        // draws it later.
        if (mView.IsAlive() && mView.pIsShow)
        {
            mView.RefreshLog(_model.pListContent);
        }
    }
}

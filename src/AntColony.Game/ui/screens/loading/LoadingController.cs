/*
 * Links the event bus to the loading model and to the views that cover a scene switch. Events open
 * a view or change the model, and calls let others read its state. One list serves for adding and
 * removing, since enable is handed to each registration.
 */
namespace AntColony.UI;

/// <summary>Opens what covers a scene switch and answers the scene manager's questions about it.</summary>
public sealed class LoadingController : MController<LoadingModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.LOADING_OPEN_VIEW, OpenLoadingView);
        Listen(enable, ListenID.SET_FIRST_LOADING_VAL, CountLoading);
        Listen(enable, ListenID.MASKING_OPEN_VIEW, ShowView<MaskingView>);
        Listen(enable, ListenID.SWITCH_GAMESCENE, StorePhase);
        Listen(enable, ListenID.TRANSPORT_LEAVES_OPEN_VIEW, ShowView<TransportLeavesView>);
        // Asking changes the answer: the first call gets 1 and later ones 2, so it should be asked
        // once per switch.
        Provide(enable, CallID.GET_LOADING_TYPE, _ => _model.GetLoadingType());
        Provide(enable, CallID.GET_FIRST_LOADING_STATUE, _ => _model.pIsFirstLoading);
        Provide(enable, CallID.GET_SWITCH_GAMESCNENE_VAL, _ => _model.pSwitchGameScene);
    }

    private void OpenLoadingView(object[] args) => ShowView<LoadingView>([], _ => _model.pIsFirstLoading++);

    /// <summary>
    /// Raises the same count as opening the loading screen does, but without a view.
    /// </summary>
    private void CountLoading(object[] args) => _model.pIsFirstLoading++;

    /// <summary>
    /// MaskingView asks for this phase once it has closed and, on finding 2, sets it back to 0
    /// through this same event.
    /// </summary>
    private void StorePhase(object[] args) => _model.pSwitchGameScene = args.At<int>(0);
}

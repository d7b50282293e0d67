/*
 * Answers boost switches, and leads a finished transport to its reward popup.
 * TRANSPORT_SOURCE_FINISH creates the popup and remembers it; in the main land
 * TransportRewardLogic then picks the moment and sends OPEN_EXIST_REWARD_VIEW, which shows the
 * remembered popup. The multipliers live in the model, and others get them through
 * GET_TIMEDOUBLE_VAL and the source notification.
 */
namespace AntColony.Carry;

/// <summary>Keeps the boosts of the older main land, and its transport reward. It never opens <see cref="MainView"/>.</summary>
public sealed class MainController : MController<MainModel>
{
    private const int BoostOff = 0;

    private TransportRweardView? mTransportRweardView;

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.SET_WORK_ANT_DOUBLESPEED, SetDoubleSpeedInfo);
        Listen(enable, ListenID.SET_WORK_ANT_DOUBLESOURCE, SetDoubleSourceInfo);
        Listen(enable, ListenID.TRANSPORT_SOURCE_FINISH, OpenRewardView);
        Listen(enable, ListenID.OPEN_EXIST_REWARD_VIEW, OpenExistRewardView);
        Provide(enable, CallID.GET_TIMEDOUBLE_VAL, _ => _model.pSpeedMulVal);
    }

    private void SetDoubleSpeedInfo(object[] args)
    {
        if (args is [BoostOff, ..])
        {
            _model.ResetSpeedDouble();
        }
    }

    private void SetDoubleSourceInfo(object[] args)
    {
        // Matches only a first argument of int 0; the notification below goes out for any
        // arguments, with the multiplier as it then stands.
        if (args is [BoostOff, ..])
        {
            _model.ResetSourceDouble();
        }

        EventManager.Instance.Notify(ListenID.GET_WORK_ANT_DOUBLESOURCE_INFO, _model.pSourceMulVal);
    }

    private void OpenRewardView(object[] args) => UIManager.Instance.Create<TransportRweardView>(view =>
    {
        mTransportRweardView = view;
        if (Stage.SceneName == nameof(ESceneType.MainLand))
        {
            TransportRewardLogic.CheckViewState();
        }
    });

    private void OpenExistRewardView(object[] args)
    {
        // The request can arrive before a popup was created or after it was destroyed.
        if (mTransportRweardView.IsAlive())
        {
            mTransportRweardView.Show();
        }
    }
}

/*
 * Sends OPEN_EXIST_REWARD_VIEW at once if MainView is the only screen or popup shown, and
 * otherwise checks again whenever the UI manager reports an unregistered page. The reward popup
 * ends the waiting by calling RemoveRewardLogic when it hides.
 */
namespace AntColony.Carry;

/// <summary>Holds the transport reward back until the older main land's screen is alone, or the ant base closes.</summary>
public static class TransportRewardLogic
{
    /// <summary>
    /// Keeps repeated failed checks from subscribing UnRegisterEvent twice.
    /// </summary>
    private static bool mIsRegister;

    public static void CheckViewState()
    {
        if (UIManager.Instance.GetAllShowView(UIManager.ScreensAndPopups) is [MainView])
        {
            EventManager.Instance.Notify(ListenID.OPEN_EXIST_REWARD_VIEW);
            return;
        }

        Logger.Warning("不符合条件，押后");
        if (!mIsRegister)
        {
            mIsRegister = true;
            UIManager.Instance.OnUnRegisterEvent += UnRegisterEvent;
        }
    }

    public static void RemoveRewardLogic()
    {
        mIsRegister = false;
        UIManager.Instance.OnUnRegisterEvent -= UnRegisterEvent;
    }

    private static void UnRegisterEvent(string pageName)
    {
        // The closing of PureView sends the event without checking for other views.
        if (pageName == nameof(PureView))
        {
            EventManager.Instance.Notify(ListenID.OPEN_EXIST_REWARD_VIEW);
            return;
        }

        Logger.Log("进行检查");
        CheckViewState();
    }
}

namespace AntColony.Meta;

/// <summary>The offers that open by themselves, one after another, when a run first reaches the main land.</summary>
public static class ActivityPopLogic
{
    private static readonly Queue<ActivityPop> mQueue = [];
    private static ActivityPop? mCurActivityPop;
    private static bool mIsInit;

    /// <summary>The offers are over, or there are none. The tutorial waits for this.</summary>
    public static bool IsPop { get; set; }

    /// <summary>Builds the queue, once a run.</summary>
    public static void InitQueue()
    {
        if (mIsInit)
        {
            return;
        }

        mIsInit = true;
        if (GameChapterLogic.Instance.mSectionId > ConfigData.global.Int(GlobalId.PopupQueueAfterLevel))
        {
            EnqueueOffers();
        }

        IsPop = mQueue.Count == 0;
        if (!IsPop)
        {
            UIManager.Instance.OnUnRegisterEvent += OnRegisterEvent;
        }
    }

    /// <summary>Opens the next offer, if there is one.</summary>
    public static void NotiyfyActivityPop()
    {
        if (mQueue.TryDequeue(out var next))
        {
            mCurActivityPop = next;
            next.pAction();
        }
    }

    /// <summary>Hears every view that hides. Once the last offer has been opened, any of them ends the queue.</summary>
    public static void OnRegisterEvent(string panelName)
    {
        if (mCurActivityPop is null)
        {
            return;
        }

        if (mQueue.Count == 0)
        {
            mCurActivityPop = null;
            UIManager.Instance.OnUnRegisterEvent -= OnRegisterEvent;
            IsPop = true;
            EventManager.Instance.Notify(ListenID.REFRESH_GUIDE);
        }
        else if (panelName == mCurActivityPop.pPanelName)
        {
            NotiyfyActivityPop();
        }
    }

    private static void EnqueueOffers()
    {
        var bus = EventManager.Instance;
        if (bus.Call(CallID.GET_SIGN_STATUE) is true && GameChapterLogic.Instance.HasReached(GlobalId.SignInLevel))
        {
            mQueue.Enqueue(new ActivityPop("SignView", () => bus.Notify(ListenID.SIGN_OPEN_VIEW)));
        }

        if (!LocalData.Instance.pIsGetFirstCharge)
        {
            mQueue.Enqueue(new ActivityPop("FirstChargeView", () => bus.Notify(ListenID.FIRSTCHARGE_OPEN_VIEW)));
        }
    }

    /// <summary>One offer: the name of its view, and what opens it.</summary>
    public sealed record ActivityPop(string pPanelName, Action pAction);
}

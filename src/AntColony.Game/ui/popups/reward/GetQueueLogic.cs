namespace AntColony.UI;

/// <summary>
/// Shows a batch of popups one after another, with all the props of the batch merged into one reward popup.
/// Call <see cref="Init"/>, push the entries, then start with <see cref="PopNext"/>.
/// </summary>
public static class GetQueueLogic
{
    private static readonly OrderedDictionary<int, int> mGetPropId = [];
    private static readonly List<Action> mGetPropTipAction = [];
    private static Queue<GetPop>? mQueue;
    private static GetPop? mCurPop;
    private static bool mIsHooked;

    /// <summary>Begins a new batch; the entries of one that is still running are dropped.</summary>
    public static void Init()
    {
        mQueue = [];
        if (!mIsHooked)
        {
            UIManager.Instance.OnUnRegisterEvent += OnRegisterEvent;
            mIsHooked = true;
        }

        mGetPropId.Clear();
        mGetPropTipAction.Clear();
    }

    /// <summary>Queues a popup that <paramref name="action"/> opens; the batch goes on when that view is hidden.</summary>
    public static void Push(string panelName, Action? action)
    {
        if (IsRunning())
        {
            mQueue!.Enqueue(new GetPop(panelName, action));
        }
    }

    public static void Push<T>(string panelName, T obj, Action<T> action) => Push(panelName, () => action(obj));

    /// <summary>Queues the flight of these currencies to the currency bar.</summary>
    public static void PushFlight(params ESourceType[] currencies) => Push(
        nameof(SourceFlyView), () =>
            EventManager.Instance.Notify(ListenID.OPEN_SOURCEFLY_VIEW, SourceFlyView.MaskOf(currencies)));

    /// <summary>Adds props to the batch's reward popup, which stands in the queue where the first were pushed.</summary>
    public static void PushGetProp(IReadOnlyList<int> sources, IReadOnlyList<int> nums)
    {
        if (!IsRunning())
        {
            return;
        }

        if (mGetPropId.Count == 0)
        {
            Push(nameof(GetPropView), null);
        }

        for (var i = 0; i < sources.Count; i++)
        {
            mGetPropId[sources[i]] = mGetPropId.GetValueOrDefault(sources[i]) + nums[i];
        }
    }

    /// <summary>Shows props that were granted without the currency event: their popup, then the flight or a refresh.</summary>
    public static void PushGranted(IReadOnlyList<int> sources, IReadOnlyList<int> nums)
    {
        // Nothing granted, nothing to show.
        if (sources.Count == 0)
        {
            EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
            return;
        }

        PushGetProp(sources, nums);
        ESourceType[] flying = [.. sources.Cast<ESourceType>().Where(type => type is ESourceType.Coin or ESourceType.Energy)];
        if (flying.Length > 0)
        {
            PushFlight(flying);
        }
        else
        {
            EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
        }
    }

    /// <summary>A whole batch of nothing but <see cref="PushGranted"/>.</summary>
    public static void ShowGranted(IReadOnlyList<int> sources, IReadOnlyList<int> nums)
    {
        Init();
        PushGranted(sources, nums);
        PopNext();
    }

    /// <summary>Adds an action, such as a toast, that runs as the reward popup opens.</summary>
    public static void PushGetPropTip(Action action) => mGetPropTipAction.Add(action);

    public static void PopNext()
    {
        if (mQueue is null || !mQueue.TryDequeue(out var next))
        {
            Clear();
            return;
        }

        mCurPop = next;
        var open = next.pPanelName == nameof(GetPropView) ? ShowMergedProps : next.pAction;
        open?.Invoke();
    }

    public static void Clear()
    {
        UIManager.Instance.OnUnRegisterEvent -= OnRegisterEvent;
        mIsHooked = false;
        mQueue?.Clear();
        mQueue = null;
    }

    private static void OnRegisterEvent(string panelName)
    {
        if (mQueue is not { Count: > 0 })
        {
            Clear();
        }
        else if (panelName == mCurPop?.pPanelName)
        {
            PopNext();
        }
    }

    private static bool IsRunning()
    {
        if (mQueue is null)
        {
            Logger.Error("Need to Init first");
        }

        return mQueue is not null;
    }

    private static void ShowMergedProps()
    {
        object[] args = [mGetPropId.Keys.ToArray(), mGetPropId.Values.ToArray(), null!];
        mGetPropId.Clear();
        EventManager.Instance.Notify(ListenID.GETPROP_OPEN_VIEW, args);

        // A tip that adds another runs it too; the list is emptied when they have all run.
        for (var i = 0; i < mGetPropTipAction.Count; i++)
        {
            mGetPropTipAction[i]();
        }

        mGetPropTipAction.Clear();
    }

    private sealed record GetPop(string pPanelName, Action? pAction);
}

namespace AntColony.Guide;

/// <summary>
/// Picks the tutorial's next step whenever something that a step may wait for happens. Also the boot's last step.
/// </summary>
public static class TaskLogic
{
    private static readonly HashSet<string> mListTaskViewName = [];

    /// <summary>The pending steps of the page that was queued last.</summary>
    private static readonly List<NoviceCfg> mList = [];

    private static int mStartStoryId;
    private static int mBattleGuideId;

    /// <summary>A forced step is running, and no other is picked until one finishes.</summary>
    private static bool mIsTasking;

    /// <summary>The opening story is still to be played.</summary>
    public static bool pGuideStartStory => !Finished.Contains(mStartStoryId);

    /// <summary>The player is still in the levels where the tutorial starts over at every boot.</summary>
    public static bool pGuideBattle => mBattleGuideId >= GameChapterLogic.Instance.mSectionId;

    private static List<int> Finished => LocalData.Instance.pListTaskId;

    public static void NotifyTaskInit()
    {
        mStartStoryId = ConfigData.global.Int(GlobalId.OpeningStoryStep);
        mBattleGuideId = ConfigData.global.Int(GlobalId.LastGuidedLevel);
        if (pGuideBattle)
        {
            Finished.Clear();
        }

        GameStateManager.Instance.ChangeGS<GSBattle>();
        mListTaskViewName.UnionWith(ConfigData.novice.novice.Select(step => step.ViewName));
        ChangeListener(true);
    }

    /// <summary>Does nothing.</summary>
    public static void LogTaskId(string text)
    {
    }

    private static void ChangeListener(bool enable)
    {
        var bus = EventManager.Instance;
        bus.ChangeListener(enable, ListenID.VIEW_SORT_GUIDE, NotifyTaskStart);
        bus.ChangeListener(enable, ListenID.VIEW_REMOVE_GUIDE, NotifyRemoveViewTask);
        bus.ChangeListener(enable, ListenID.FINISH_TASK_ID, NotifyTaskFinish);
        bus.ChangeListener(enable, ListenID.REFRESH_GUIDE, NotifyTaskUpdate);
        bus.ChangeListener(enable, ListenID.BATTLE_ATKRECBUF_GUIDE, NotifyAtkBufGuide);
    }

    private static void NotifyTaskStart(object[] args)
    {
        if (args is [string page, ..] && mListTaskViewName.Contains(page))
        {
            PushCurrentViewTask(page);
            NotifyCheckGuide();
        }
    }

    private static void NotifyRemoveViewTask(object[] args)
    {
        if (args is [string page, ..] && mListTaskViewName.Contains(page) && GetTopViewName() is { Length: > 0 } top)
        {
            PushCurrentViewTask(top);
            NotifyCheckGuide();
        }
    }

    private static void NotifyTaskUpdate(object[] args) => NotifyCheckGuide();

    private static void NotifyTaskFinish(object[] args)
    {
        int id = args.At<int>(0);
        mIsTasking = false;
        Logger.Warning($"FinishGuide id {id}");
        Finished.Add(id);
        LocalData.Instance.Save();
        NotifyCheckGuide();
        TavrikSdk.SendEvent($"guide_{id}", "");
        TavrikSdk.SendEvent($"guide_message_{id}", "");
    }

    /// <summary>Opens a pending step whatever its triggers and locks say, and picks no other until a step finishes.</summary>
    private static void NotifyAtkBufGuide(object[] args)
    {
        if (args is [int id and > 0, ..] && mList.Find(step => step.id == id) is { } forced)
        {
            mIsTasking = true;
            Open(forced);
        }
    }

    private static List<UIBoxBase> ShownPages() => UIManager.Instance.GetAllShowView(UIManager.ScreensAndPopups);

    private static string GetTopViewName() =>
        ShownPages().Where(view => mListTaskViewName.Contains(view.pPageName)).MaxBy(view => view.pSortingOrder)?.pPageName ?? "";

    /// <summary>Makes pending a page's unfinished steps that stand above the highest finished step of their group.</summary>
    private static void PushCurrentViewTask(string page)
    {
        var steps = Array.FindAll(ConfigData.novice.novice, step => step.ViewName == page);
        var reopened =
            steps.Where(step => step.ResetId != 0 && !Finished.Contains(step.ResetId)).SelectMany(step => step.ClearId);
        reopened.ToList().ForEach(id => Finished.Remove(id));

        var done = Array.FindAll(ConfigData.novice.novice, step => Finished.Contains(step.id));
        mList.Clear();
        mList.AddRange(steps.Where(step => !done.Any(other => other.flag == step.flag && other.id >= step.id)));
        mList.Sort((first, second) => first.id.CompareTo(second.id));
    }

    private static void NotifyCheckGuide()
    {
        if (mIsTasking || !ActivityPopLogic.IsPop || mList.Find(GuideTriggers.AllHold) is not { } step)
        {
            return;
        }

        var shown = ShownPages().ConvertAll(view => view.pPageName);
        if (Array.Find(step.LockByView, shown.Contains) is { } obstacle)
        {
            Logger.Warning($"任务Id{step.id} 出现禁止弹窗 {obstacle}");
            return;
        }

        Open(step);
    }

    private static void Open(NoviceCfg step)
    {
        mList.Remove(step);
        Logger.Warning($"移出Id {step.id}");
        EventManager.Instance.Notify(ListenID.OPEN_GUIDE_VIEW, step.id);
    }
}

/*
 * Ten items move between mQueueWait, which holds the free ones, and mListWork, which holds those
 * playing. ShowHint takes a free item and Retire gives it back when its time is over. The view
 * holds no texts itself: when the spacing timer elapses it sends GET_HINT_DISPLAY, and
 * HintController answers with the next queued toast, if there is one.
 */
namespace AntColony.UI;

/// <summary>Shows toasts on a fixed pool of items. It runs on unscaled time and lets every tap through.</summary>
[Panel("UI/View/Tip/HintView", ELayerRoot.Tip, EViewDestroy.UnClear)]
public sealed class HintView : UIBoxBase
{
    private const int ItemCount = 10;
    private const float Spacing = 0.1f;
    private const float DisplaySeconds = 2;

    private readonly List<HintItem> mListItems = [];
    private readonly Queue<HintItem> mQueueWait = [];
    private readonly List<HintItem> mListWork = [];
    private UiRect mBox = null!;
    private float mTimer;

    /// <summary>Plays a toast; it is dropped when every item is in use inside the toast area.</summary>
    public void ShowHint(string content, object[] obj)
    {
        if (!mQueueWait.TryDequeue(out var item))
        {
            // Items are appended when they start, so this finds the longest-playing one outside
            // the area. PlayHint then restarts its timer, and its earlier toast ends early without
            // reaching Retire.
            item = mListWork.Find(HasLeftTheArea);
            if (item is null)
            {
                return;
            }

            mListWork.Remove(item);
        }

        mTimer = Spacing;
        mListWork.Add(item);
        item.PlayHint(Retire, DisplaySeconds, content, obj);
    }

    protected override void OnCreate()
    {
        mBox = Child<UiRect>("Layout");
        var template = ItemTemplate("Layout/Content/Item");
        for (var i = 0; i < ItemCount; i++)
        {
            mListItems.Add(AddElement<HintItem>(template, $"Hint_{i}"));
        }
    }

    protected override void OnShow()
    {
        mListItems.ForEach(mQueueWait.Enqueue);
        mTimer = 0;
    }

    protected override void OnHide()
    {
        // OnShow queues the whole pool again, so an item left here would be queued twice.
        mQueueWait.Clear();
        mListWork.Clear();
        mListItems.ForEach(item => item.Hide());
    }

    protected override void OnDestroyUI()
    {
        mQueueWait.Clear();
        mListWork.Clear();
        RemoveDynamicElements(true, 1);
        mListItems.Clear();
    }

    protected override void OnFrame()
    {
        if (mIsShow && Countdown.Elapses(ref mTimer, Time.UnscaledDelta))
        {
            EventManager.Instance.Notify(ListenID.GET_HINT_DISPLAY);
        }
    }

    private bool HasLeftTheArea(HintItem item)
    {
        // The area's Rect is in the box's own space, hence the conversion. Just the item's
        // position is tested, not its extent.
        var place = mBox.Owner.ToLocal(item.Owner.Position);
        return !mBox.Rect.Contains(new Vector2(place.X, place.Y));
    }

    private void Retire(HintItem item)
    {
        mListWork.Remove(item);
        mQueueWait.Enqueue(item);
    }
}

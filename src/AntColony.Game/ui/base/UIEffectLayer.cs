namespace AntColony.UI;

/// <summary>A group of particle effects inside a view that draws above that view.</summary>
public sealed class UIEffectLayer : Component
{
    private readonly Dictionary<Drawable, int> mDicRender = [];
    private float mTimer;

    public bool IsShow { get; private set; }

    /// <summary>Records the authored sorting orders and hides the group.</summary>
    public void Init()
    {
        foreach (var drawable in Owner.GetAllInChildren<Drawable>(includeInactive: true))
        {
            mDicRender.TryAdd(drawable, drawable.SortingOrder);
        }

        Hide();
    }

    /// <summary>Shows the group above <paramref name="sortingId"/>, the sorting order of its view.</summary>
    public void Show(int sortingId)
    {
        if (IsShow)
        {
            return;
        }

        foreach (var (drawable, order) in mDicRender)
        {
            drawable.SortingOrder = sortingId + order;
        }

        Owner.SetActive(true);
        IsShow = true;
    }

    public void Hide()
    {
        Owner.SetActive(false);
        IsShow = false;
    }

    public void AutoHide(float time) => mTimer = time;

    protected override void OnFrame()
    {
        if (Countdown.Elapses(ref mTimer, Time.Delta))
        {
            Hide();
        }
    }
}

/*
 * Moves a strip of three pages sideways by drag, by page name or one page at a time, with
 * mCurIndex as the current page. JumpToPos gathers the page positions in mListPosX; until then the
 * index cannot change through SetCurIndex, and SetPosImmediately does nothing. GoTo either places
 * the content at once or sets a target that OnFrame approaches.
 */
namespace AntColony.UI;

/// <summary>A row of screen-wide pages under the child "Content" that snaps to the page on screen when a drag ends.</summary>
public sealed class BaseScroll : UiScroll
{
    public const int TOTALITEMCOUNT = 3;

    private const float SnapRate = 10;
    private const float SnapDistance = 5;

    private readonly List<float> mListPosX = [];
    private float mTargetVal;
    private bool mIsLocation;
    private int mCurIndex;

    public BaseScroll() => (Horizontal, Vertical) = (true, false);

    public UiRect pRTrans => Rect;

    public UiRect pRTransContent => Content;

    public bool IsCanLeft => mCurIndex > 0;

    public bool IsCanRight => mCurIndex < TOTALITEMCOUNT - 1;

    private IReadOnlyList<SceneObject> Pages => Content.Owner.Children;

    private float ContentX
    {
        get => Content.At.X;
        set => Content.At = Content.At with { X = value };
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        // Ends a running snap, or OnFrame would keep pulling the content away from the drag.
        mIsLocation = false;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        GoTo(Pages.FirstOrDefault(IsOnScreen), snap: true);
    }

    public void JumpToPos(string viewName, bool isMove)
    {
        if (mListPosX.Count < TOTALITEMCOUNT)
        {
            mListPosX.Clear();
            // Sorted, so that index 0 is the leftmost page whatever the order of the children:
            // 1080, 0, 2160 becomes 0, 1080, 2160.
            mListPosX.AddRange(Pages.Select(page => page.LocalPosition.X).Order());
        }

        GoTo(Pages.FirstOrDefault(page => page.Name == viewName), isMove);
    }

    /// <summary>
    /// The exact comparison of floats works because the value comes from the same page positions
    /// that filled the list; an unknown position leaves the index as it was.
    /// </summary>
    public void SetCurIndex(float itemPosX) => mCurIndex = mListPosX.IndexOf(itemPosX) is >= 0 and var index ? index : mCurIndex;

    public void NotifyLeft() => Turn(IsCanLeft, -1);

    public void NotifyRight() => Turn(IsCanRight, 1);

    public void SetPosImmediately()
    {
        if (mListPosX.Count > 0)
        {
            // The content moves against the page: to show the one at 1080, it goes to -1080.
            ContentX = -mListPosX[mCurIndex];
        }
    }

    /// <summary>Does nothing: there are no arrows to switch.</summary>
    public void NotifyLRStateEvent()
    {
    }

    protected override void OnFirstFrame()
    {
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        (Rect.OffsetMin, Rect.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        (Owner.LocalRotation, Owner.LocalScale) = (Quaternion.Identity, Vector3.One);

        // Canvas units, not window pixels: a page is as wide as the screen at every window size.
        Content.Size = Display.CanvasSize * new Vector2(TOTALITEMCOUNT, 1);
    }

    protected override void OnFrame()
    {
        if (mIsLocation)
        {
            // Covers a share of the remaining way: with a Delta of 0.02 the share is 0.2, so from
            // 0 toward -1000 it goes to -200, then -360. The cap of 1 keeps a long frame from
            // overshooting.
            float x = float.Lerp(ContentX, mTargetVal, MathF.Min(1, Time.Delta * SnapRate));
            mIsLocation = MathF.Abs(x - mTargetVal) >= SnapDistance;
            // Closer than SnapDistance, it lands exactly on the target, which the shrinking steps
            // alone would hardly reach.
            ContentX = mIsLocation ? x : mTargetVal;
            Stop();
        }
    }

    /// <summary>
    /// Tests the page's position as a single point, not its whole area.
    /// </summary>
    private bool IsOnScreen(SceneObject page) =>
        Rect.Rect.Contains((Content.Owner.LocalPosition + page.LocalPosition).AsVector2());

    private void Turn(bool possible, int pages)
    {
        if (possible)
        {
            // The callers pass IsCanLeft or IsCanRight, which keeps the index between 0 and 2.
            mCurIndex += pages;
            SetPosImmediately();
        }
    }

    private void GoTo(SceneObject? page, bool snap)
    {
        float x = page?.LocalPosition.X ?? 0;
        if (page is not null && snap)
        {
            (mTargetVal, mIsLocation) = (-x, true);
        }
        else if (page is not null)
        {
            ContentX = -x;
        }

        SetCurIndex(x);
    }
}

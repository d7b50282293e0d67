/*
 * Builds a fixed row of chapter items once, on creation, and on showing refreshes them against a
 * constant current chapter and scrolls to it. While it is shown, scroll movements reach
 * CheckLRStatue, which greys the arrow buttons. Hiding ends that subscription, so show and hide
 * have to stay paired.
 */
namespace AntColony.Carry;

/// <summary>A strip of numbered chapters that scrolls sideways. No screen holds it.</summary>
public sealed class UIBodyTransport : UIElement
{
    private const int Chapters = 50;
    private const int mProcessId = 3;

    private readonly List<MineBodyItem> mListItem = [];
    private UIButton mBtnLeft = null!;
    private UIButton mBtnRight = null!;
    private UiScroll mScroll = null!;

    protected override void OnCreate()
    {
        mBtnLeft = BindButton("Image/BtnLeft");
        mBtnRight = BindButton("Image/BtnRight");
        mScroll = Child<UiScroll>("Image/Scroll");
        SceneObject template = ItemTemplate("Image/Scroll/Viewport/Content/Item");
        for (int id = 1; id <= Chapters; id++)
        {
            var item = AddElement<MineBodyItem>(template, $"Item{id}");
            (item.mId, item.OnItemClick) = (id, OnItemClick);
            item.Show();
            mListItem.Add(item);
        }
    }

    protected override void OnShow()
    {
        mScroll.Moved += CheckLRStatue;
        mListItem.ForEach(item => item.RefreshUI(mProcessId));
        // The layout is rebuilt before the item's width and position are read below, as the scroll
        // offset is computed from them.
        UiLayout.Rebuild(mScroll.Content.Owner);
        // Items were added in id order from 1, so chapter 3 sits at index 2.
        MineBodyItem current = mListItem[mProcessId - 1];
        // An item 100 wide at x 250 gives 50 - 250 = -200, which moves the content left.
        mScroll.Content.At = mScroll.Content.At with { X = (current.rectTransform.Width / 2) - current.Owner.LocalPosition.X };
    }

    protected override void OnHide()
    {
        RemoveDynamicElements(deletAll: false);
        mScroll.Moved -= CheckLRStatue;
    }

    protected override void OnDestroyUI()
    {
        RemoveDynamicElements();
        mListItem.Clear();
    }

    private static void OnItemClick(int id)
    {
        if (id != mProcessId)
        {
            Toast.Show("请先通过前置关卡");
        }
    }

    private void CheckLRStatue(Vector2 progress)
    {
        // The content's X turns negative as it moves left; Abs makes it a distance that can be
        // compared with the first item's position.
        float scrolled = Math.Abs(mScroll.Content.At.X);
        bool isAtStart = mListItem[0].Owner.LocalPosition.X >= scrolled;
        mBtnLeft.SetGreyEnable(isAtStart);
        mBtnRight.SetGreyEnable(!isAtStart && mScroll.Content.Width <= scrolled);
    }
}

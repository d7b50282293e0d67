/*
 * Lists the album's soldiers by rebuilding its cells from the saved ids at each show. Hiding
 * clears the cells' portraits but keeps the cells in mListItem until the next show; destruction
 * removes the elements. A click on a cell goes out as an event, not as a direct call to the popup.
 */
namespace AntColony.AntBase;

/// <summary>The album's grid: the obtained soldiers in colour, then the missing ones in grey.</summary>
public sealed partial class UIAntsPic : UIElement
{
    /// <summary>The ids from 1 to this are always listed.</summary>
    public const int MAX_ANT_COUNT = 31;

    /// <summary>What the scroll area leaves free above the bottom marker.</summary>
    private const float ScrollMargin = 70;

    private readonly List<PicItem> mListItem = [];
    private UIText mTxtTotalAnt = null!;
    private SceneObject mObjOrigin = null!;

    protected override void OnCreate()
    {
        mTxtTotalAnt = BindText("Text");
        mObjOrigin = ItemTemplate("Content/Scroll/Viewport/Content/PicItem");
    }

    protected override void OnShow()
    {
        ReachBottom("Content/ImgBg", 0);
        ReachBottom("Content/Scroll", ScrollMargin);

        List<int> obtained = LocalData.Instance.pListSoldierId;
        // Ids above 31 count only once obtained: with 2, 5 and 40 the text reads 3/32, and the
        // cells run 2, 5, 40, 1, 3, 4 and so on.
        int maxCount = MAX_ANT_COUNT + obtained.Count(id => id > MAX_ANT_COUNT);
        mTxtTotalAnt.SetText("兵蚁:{0}/{1}", obtained.Count, maxCount);
        // Sorts in place the list that LocalData handed out.
        obtained.Sort();
        int[] ids = [.. obtained, .. Enumerable.Range(1, MAX_ANT_COUNT).Where(id => !obtained.Contains(id))];

        mListItem.Clear();
        foreach (int id in ids)
        {
            PicItem cell = AddElement<PicItem>(mObjOrigin, $"AntItem{mListItem.Count}");
            cell.OnItemClick = ShowInformation;
            // Refresh must precede ActiveIcon, which loads the path it stores.
            cell.Refresh(id);
            cell.ActiveIcon(true);
            cell.SetGreyStatue(!obtained.Contains(id));
            cell.Show();
            mListItem.Add(cell);
        }
    }

    protected override void OnHide()
    {
        foreach (PicItem cell in mListItem)
        {
            cell.ActiveIcon(false);
            cell.Hide();
        }
    }

    protected override void OnDestroyUI() => RemoveDynamicElements();

    private static void ShowInformation(int id) => EventManager.Instance.Notify(ListenID.PIC_ANTITEM_INFO, id);

    /// <summary>
    /// Both positions are local to Content, so they can be compared: 300 and -500 with a margin of
    /// 70 give a height of 730.
    /// </summary>
    private void ReachBottom(string path, float margin) => Child<UiRect>(path)
        .Height = MathF.Abs(Child(path).LocalPosition.Y - Child("Content/OjbBottom").LocalPosition.Y) - margin;
}

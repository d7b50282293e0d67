namespace AntColony.Carry;

/// <summary>The transport chapters: what the open ones earn, and which level opens each of the others.</summary>
[Panel("UI/View/ChapterMap/ChapterMapView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class ChapterMapView : UIBoxBase
{
    private const string PATH1 = "UI/Textures/Pic/bg_tujian1.png";
    private const string PATH2 = "UI/Textures/Common/biaoti2.png";
    private const string List = "Content/Scroll/Viewport/Content";

    /// <summary>How many item heights above the bottom of the list's window the current chapter is put.</summary>
    private const float CurrentItemLift = 1.5f;

    private ItemList<ChapterMapItem> mListItem = null!;
    private PathPicture mRawImgBG = null!;
    private PathPicture mRawImgTitle = null!;
    private int mCount;

    /// <summary>Scrolls to the last chapter that is being carried, or else to the end.</summary>
    public IEnumerable<Wait> DealyLocatePos()
    {
        yield return Wait.EndOfFrame;
        var content = Child<UiRect>(List);
        float y = mListItem.Items.LastOrDefault(item => item.pIsCur) is { } current
            ? Math.Abs(current.Owner.LocalPosition.Y) + Child<UiColumn>(List).Spacing
                - Child<UiRect>("Content/Scroll").Height + (CurrentItemLift * current.rectTransform.Height)
            : content.Height;
        content.At = content.At with { Y = y };
    }

    /// <summary>Counts one of the two pictures; the view fades in once both have been counted.</summary>
    public void SetFade()
    {
        if (++mCount > 1)
        {
            NotifyFade();
        }
    }

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose", Hide);
        mRawImgBG = new PathPicture(Child<UiPicture>("RawImgBg"));
        mRawImgTitle = new PathPicture(Child<UiPicture>("Content/RawImgTitle"));
        mListItem = new ItemList<ChapterMapItem>(this, $"{List}/Item");
        mListItem.Fill(ConfigData.transport.transport, (item, chapter) => item.InitInfo(chapter.id));
        ShowContent(false);
    }

    protected override void OnShow()
    {
        ShowContent(true);
        mRawImgBG.Show(PATH1, SetFade);
        mRawImgTitle.Show(PATH2, SetFade);
        ChapterMapItem? newest = mListItem.Items.LastOrDefault(item => item.IsUnlocked);
        foreach (ChapterMapItem item in mListItem.Items)
        {
            item.RefreshUI(item.IsUnlocked ? ChapterMapItem.EState.Open : ChapterMapItem.EState.Locked);
            item.RefreshTag(item == newest);
        }
    }

    protected override void OnHide()
    {
        mRawImgBG.Clear();
        mRawImgTitle.Clear();
        foreach (ChapterMapItem item in mListItem.Items)
        {
            item.ActiveIcon(false);
        }
    }

    protected override void OnDestroyUI() => RemoveDynamicElements();

    private void ShowContent(bool shown)
    {
        Child("ObjMask").SetActive(shown);
        Child("Content").SetActive(shown);
    }
}

namespace AntColony.AntBase;

/// <summary>A grid for several obtained ants. Nothing supplies their ids, so it opens empty.</summary>
[Panel("UI/View/GetMulAnt/GetMulAntView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class GetMulAntView : UIBoxBase
{
    /// <summary>Fewer cells than this stand in the middle; more start at the top and scroll.</summary>
    private const int MIDDLECOUNT = 6;
    private const string Grid = "Content/Scroll/Viewport/Content";

    private ItemList<MulAntItem> mListItem = null!;
    private float mMaxHeight;

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose", Hide);
        mMaxHeight = Child<UiRect>(Grid).Height;
        mListItem = new ItemList<MulAntItem>(this, $"{Grid}/Item");
    }

    protected override void OnShow()
    {
        if (pParams.Length > 0)
        {
            ShowAnts([]);
        }
    }

    protected override void OnHide() => mListItem.Clear();

    protected override void OnDestroyUI() => RemoveDynamicElements();

    private void ShowAnts(List<int> ids)
    {
        mListItem.Fill(ids, (item, id) => item.SoldierId = id);
        bool scrolls = ids.Count >= MIDDLECOUNT;
        Child<UiFitter>(Grid).Enabled = scrolls;
        Child<UiGrid>(Grid).Align = scrolls ? Align.Top : Align.Centre;
        if (!scrolls)
        {
            Child<UiRect>(Grid).Height = mMaxHeight;
        }

        UiLayout.Rebuild(Child(Grid));
    }
}

/*
 * Presents granted rewards in stages. OnShow reads the parameters and starts Reveal, which plays
 * the title effect, then uncovers the content and builds one GetPropItem per id. OnHide puts the
 * effect and items away and runs the caller's hide action.
 */
namespace AntColony.UI;

/// <summary>Lists what was granted; a tap on the mask closes it. Parameters: item ids, amounts, a hide action or null.</summary>
[Panel("UI/View/GetProp/GetPropView", ELayerRoot.Pop, EViewDestroy.Cache_5)]
public sealed class GetPropView : UIBoxBase
{
    private const int ParameterCount = 3;
    private const int ItemsWithoutScrolling = 10;
    private const float TitleEffectSeconds = 0.4f;
    private const float ListDelay = 0.1f;

    private readonly List<GetPropItem> mListItem = [];
    private SceneObject mObjOrigin = null!;
    private SceneObject mObjRootContent = null!;
    private UiRect mScroll = null!;
    private UiRect mRTContent = null!;
    private UiFitter mSizeFitter = null!;
    private UIEffectLayer mTransEft = null!;
    private UIImage mImgTitle = null!;
    private Vector2 mSize;
    private Action? mHideAction;

    /// <summary>Set by the carry game before it opens the popup; cleared by the show.</summary>
    public static bool IsCarry { get; set; }

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        mObjRootContent = Child("Content");
        mScroll = Child<UiRect>("Content/Scroll");
        mSize = mScroll.Size;
        mRTContent = Child<UiRect>("Content/Scroll/Viewport/Content");
        mSizeFitter = mRTContent.Owner.Expect<UiFitter>();
        mObjOrigin = ItemTemplate("Content/Scroll/Viewport/Content/Item");
        mImgTitle = BindImage("Content/ImgTitle");
        mTransEft = BindEffect("Effect");
    }

    protected override void OnShow()
    {
        // A caller without a hide action must still pass null as the third parameter, as
        // GetQueueLogic does; with two the popup closes at once.
        if (pParams.Length < ParameterCount)
        {
            Hide();
            return;
        }

        IsCarry = false;
        mHideAction = pParams.At<Action?>(2);
        // UIEffectLayer ignores Show while it is shown, so it is hidden first to take the current
        // sorting order.
        mTransEft.Hide();
        Run(Reveal(pParams.At<int[]>(0), pParams.At<int[]>(1)));
        SDKManager.Instance.ShowLargeFeed();
    }

    protected override void OnHide()
    {
        mTransEft.Hide();
        mListItem.ForEach(item => item.Hide());
        // The field is cleared before the call, so an action that opens this popup again does not
        // lose the new hide action.
        var action = mHideAction;
        mHideAction = null;
        action?.Invoke();
        SDKManager.Instance.HideLargeFeed();
        TraceLog.Error("隐藏大图");
    }

    protected override void OnDestroyUI() => RemoveDynamicElements();

    /// <summary>
    /// Counted from the start, the content appears after 0.4 seconds and the list after 0.5.
    /// </summary>
    private IEnumerable<Wait> Reveal(int[] ids, int[] amounts)
    {
        ShowTitle();
        mObjRootContent.SetActive(false);
        mScroll.Owner.SetActive(false);
        yield return Wait.Seconds(TitleEffectSeconds);
        mObjRootContent.SetActive(true);
        yield return Wait.Seconds(ListDelay);
        mScroll.Owner.SetActive(true);
        ShowItems(ids, amounts);
    }

    private void ShowTitle()
    {
        var code = LanguageArt.Code;
        mTransEft.Owner.ShowOnlyChild($"hdjl_{code}");
        mTransEft.Show(pSortingOrder);
        // Code "zh" picks "wz"; another code is appended, so "en" gives "wz_en".
        mImgTitle.SetIcon(AltasDef.GetProp, code == "zh" ? "wz" : $"wz_{code}", nativeSize: true);
    }

    private void ShowItems(int[] ids, int[] amounts)
    {
        mListItem.Clear();
        // Ids and amounts pair by index, so amounts needs at least as many entries as ids.
        for (var i = 0; i < ids.Length; i++)
        {
            var item = AddElement<GetPropItem>(mObjOrigin, $"Item{i}");
            item.Refresh(ids[i], amounts[i]);
            item.Show();
            mListItem.Add(item);
        }

        // A short list is at least as tall as the scroll area, and no shorter than it was.
        var before = mRTContent.Height;
        mSizeFitter.Enabled = true;
        // Ten entries get a fixed height, eleven leave the fitter on. With a scroll area of 400,
        // an earlier height of 250 becomes 400 and one of 600 stays.
        if (ids.Length <= ItemsWithoutScrolling)
        {
            mSizeFitter.Enabled = false;
            mRTContent.Height = Math.Max(mSize.Y, before);
        }
    }
}

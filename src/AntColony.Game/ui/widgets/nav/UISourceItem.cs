/*
 * Shows the amount of one currency and passes a press of "+" on to OnSystemBtnClick with the
 * slot's source id. OnCreate binds the child nodes; InitInfo then has to run before the Refresh
 * methods mean anything, because the number format, the income line and the effects all go by the
 * pSourceType it sets. The slot listens to no event itself: its owner calls the Refresh methods
 * when something has changed. mUIScale.Enabled doubles as the mark of a running coin pulse, set by
 * RefreshBreathEft and cleared by OnFinish.
 */
namespace AntColony.SourceNav;

/// <summary>One slot of the currency bar: icon, amount, "+" button and, for coins, the income line.</summary>
public sealed class UISourceItem : UIElement
{
    private const int CoinAddReport = 105;
    private const int DiamondAddReport = 104;
    private const string DiamondEffect = "banyunjiemian_huodebaoshi";

    private UIButton mBtnAdd = null!;
    private UIText mTxt = null!;
    private UITweenScale mUIScale = null!;
    private SceneObject mObjIncome = null!;
    private UIText mTxtIncome = null!;
    private SceneObject mTransEft = null!;
    private int mSourceId;

    public delegate void VoidDelegate(int sourceId);

    public VoidDelegate? OnSystemBtnClick { get; set; }

    public UIImage pImg { get; private set; } = null!;

    public ESourceType pSourceType { get; private set; }

    public void InitInfo(int sourceId, bool showAdd)
    {
        mSourceId = sourceId;
        pSourceType = LocalData.GetSourceType(sourceId);
        pImg.SetItemIcon(sourceId, nativeSize: true);
        RefreshSource();
        mBtnAdd.SetShown(showAdd);
        mObjIncome.SetActive(pSourceType == ESourceType.Coin);
        if (pSourceType is ESourceType.Coin or ESourceType.Energy)
        {
            mBtnAdd.BMSEvent(pSourceType == ESourceType.Coin ? CoinAddReport : DiamondAddReport);
        }
    }

    public void RefreshSource()
    {
        var amount = LocalData.Instance.GetProperty(pSourceType);
        // Energy is written out in full; the other amounts go through SourceTxtFormat.
        mTxt.SetSimpleTxt(pSourceType == ESourceType.Energy ? amount.ToString() : ExtendFunc.SourceTxtFormat(amount));
    }

    /// <summary>
    /// A pulse cut short by hiding leaves the icon at some scale in between, so the scale goes back
    /// to one and the tween stops. The income line is only taken away here; RefreshIncome brings it
    /// back.
    /// </summary>
    public void RefreshSize()
    {
        pImg.Owner.LocalScale = Vector3.One;
        mUIScale.Enabled = false;
        if (!IncomeManager.Instance.pHasInCome)
        {
            mObjIncome.SetActive(false);
        }
    }

    public void RefreshIncome(int value)
    {
        mObjIncome.SetActive(true);
        mTxtIncome.SetText("{0}/S", ExtendFunc.SourceTxtFormat(value));
    }

    /// <summary>Draws the eye to this slot when it shows <paramref name="type"/>.</summary>
    public void RefreshBreathEft(ESourceType type)
    {
        if (type != pSourceType)
        {
            return;
        }

        if (type == ESourceType.Energy)
        {
            mTransEft.Find(DiamondEffect)?.Restart();
        }
        else if (type == ESourceType.Coin && !mUIScale.Enabled)
        {
            // The check above ignores a request while a pulse runs, which would otherwise jump
            // back to its start.
            mUIScale.Enabled = true;
            mUIScale.ResetToBeginning();
            mUIScale.AddOnFinished(OnFinish);
        }
    }

    protected override void OnCreate()
    {
        // mSourceId is read at the press, so the button can be bound before InitInfo has set it.
        mBtnAdd = BindButton("BtnAdd", () => OnSystemBtnClick?.Invoke(mSourceId));
        pImg = BindImage("Image");
        mUIScale = Child<UITweenScale>("Image");
        mUIScale.Enabled = false;
        mTxt = BindText("Text");
        mObjIncome = Child("ObjIncome");
        mObjIncome.SetActive(false);
        mTxtIncome = BindText("ObjIncome/TxtIncome");
        mTransEft = Child("Effect");

        // The icon is a button too, and its press tween is the pulse's own.
        BindButton("Image", OnIconClicked).IsNeedAnimation = false;
    }

    protected override void OnShow() => mTransEft.ShowOnlyChild(null);

    protected override void OnDestroyUI() => pImg.SetSprit(null);

    private void OnFinish(UITweenerBase tween) => mUIScale.Enabled = false;

    private void OnIconClicked()
    {
        if (pSourceType == ESourceType.Coin && Launcher.Instance.pShowGM)
        {
            EventManager.Instance.Notify(ListenID.OPEN_GM);
        }
    }
}

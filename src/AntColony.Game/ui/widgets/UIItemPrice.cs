namespace AntColony.UI;

/// <summary>A price tag: an icon and an amount, as wide as the two together.</summary>
public sealed class UIItemPrice : UIElement
{
    private const float TextMargin = 10;

    private UIImage mImg = null!;
    private UIText mTxt = null!;

    /// <summary>Whether the amount is shown in the short form, such as 12.34K.</summary>
    public bool UseFormat { get; set; }

    public void RefreshInfo(ESourceType sourceType, ulong val) => RefreshInfo((int)sourceType, val);

    /// <summary>Shows a price in an item of the item table; an unknown item leaves the icon as it is.</summary>
    public void RefreshInfo(int sourceType, ulong val)
    {
        mImg.SetItemIcon(sourceType);
        ShowAmount(val);
    }

    public void RefreshInfo(Sprite? sp, ulong val)
    {
        mImg.SetSprit(sp);
        ShowAmount(val);
    }

    public void ResetSize() => rectTransform.Width = mImg.rectTransform.Width + mTxt.GetPreferredWidth();

    protected override void OnCreate()
    {
        mImg = BindImage("Image");
        mTxt = BindText("Text");
    }

    protected override void OnDestroyUI() => mImg.SetSprit(null);

    private void ShowAmount(ulong val)
    {
        mTxt.SetSimpleTxt(UseFormat ? ExtendFunc.SourceTxtFormat(val) : val.ToString());
        mTxt.rectTransform.Width = mTxt.GetPreferredWidth() + TextMargin;
        ResetSize();
    }
}

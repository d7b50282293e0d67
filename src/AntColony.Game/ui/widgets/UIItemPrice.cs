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

    /// <summary>
    /// Shows a price in an item of the item table once its icon has arrived; an unknown item shows the amount beside the icon
    /// that was there.
    /// </summary>
    public void RefreshInfo(int sourceType, ulong val)
    {
        if (ConfigData.item.GetById(sourceType) is null)
        {
            ShowAmount(val);
            return;
        }

        mImg.SetItemIcon(sourceType, arrived: () => ShowAmount(val));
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
        if (UseFormat)
        {
            mTxt.SetText(ExtendFunc.SourceTxtFormat(val));
        }
        else
        {
            // Whole, as a number: an amount above the range of an int would show as negative.
            mTxt.SetSimpleTxt(val.ToString());
        }

        mTxt.rectTransform.Width = mTxt.GetPreferredWidth() + TextMargin;
        ResetSize();
    }
}

/*
 * Fills one reward cell from a source id and an amount, through widgets bound in OnCreate.
 */
namespace AntColony.GetProp;

/// <summary>One entry of the reward popup: an icon and an amount.</summary>
public sealed class GetPropItem : UIElement
{
    private UIImage mImgProp = null!;
    private UIText mTxt = null!;

    public void Refresh(int sourceId, int num)
    {
        mTxt.SetSimpleTxt(ExtendFunc.SourceTxtFormat(num));
        // Coin and Energy take fixed sprites of the Gift atlas; other ids go through the item
        // table, where an unknown one leaves the image unchanged.
        if ((ESourceType)sourceId is ESourceType.Coin or ESourceType.Energy)
        {
            mImgProp.SetIcon(AltasDef.Gift, sourceId == (int)ESourceType.Coin ? "coin" : "diamond", nativeSize: true);
        }
        else
        {
            mImgProp.SetItemIcon(sourceId, nativeSize: true);
        }
    }

    protected override void OnCreate()
    {
        mImgProp = BindImage("BG/Image");
        mTxt = BindText("BG/Text");
    }
}

/*
 * Draws one PackGoods in a cell with two faces: a portrait with a name for a soldier, an icon with
 * an amount for anything else. Refresh chooses the face from IsAnt, using the controls that
 * OnCreate has bound. The portrait is cleared on each refresh and on hide.
 */
namespace AntColony.Meta;

/// <summary>A cell of a pack: a soldier's portrait and name, or a currency and its amount.</summary>
public class FirstChargeItem : UIElement
{
    private AddressedPicture mRawImg = null!;
    private UIImage mImgProp = null!;
    private UIText mTxtNum = null!;
    private UIText mTxtAnt = null!;

    public void Refresh(PackGoods goods)
    {
        mRawImg.Clear();
        // TxtNum is a child of ImgProp, so the amount disappears together with the icon.
        mImgProp.SetShown(!goods.IsAnt);
        if (!goods.IsAnt)
        {
            ShowItem(goods);
        }
        else if (ConfigData.soldier.GetById(goods.Id) is { } soldier)
        {
            ShowAnt(soldier);
        }
    }

    protected override void OnCreate()
    {
        mRawImg = new AddressedPicture(Child<UiPicture>("RawImage"));
        mImgProp = BindImage("ImgProp");
        mTxtNum = BindText("ImgProp/TxtNum");
        mTxtAnt = BindText("RawImage/TxtAnt");
    }

    protected override void OnHide() => mRawImg.Clear();

    protected virtual void ShowAnt(SoldierCfg soldier)
    {
        mRawImg.Show(soldier.icon);
        mTxtAnt.SetText("{0}x1", ExtendFunc.Language(soldier.nameStr));
        // Measured after SetText, since the preferred width depends on the text.
        mTxtAnt.rectTransform.Width = mTxtAnt.GetPreferredWidth();
    }

    private void ShowItem(PackGoods goods)
    {
        mTxtNum.SetAmount(goods.Amount);
        if ((ESourceType)goods.Id is ESourceType.Coin or ESourceType.Energy)
        {
            mImgProp.SetIcon(AltasDef.Gift, goods.Id == (int)ESourceType.Coin ? "coin" : "diamond", nativeSize: true);
        }
        else
        {
            // Takes off a sprite left by an earlier refresh.
            mImgProp.SetSprit(null);
        }
    }
}

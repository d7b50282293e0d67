/*
 * Fills one gift row with an icon and a formatted amount; coins and energy use sprites of the Gift
 * atlas, other ids their own item icon.
 */
namespace AntColony.Meta;

/// <summary>One item of a gift pack.</summary>
public sealed class GiftItem : UIElement
{
    public void RefreshItem(int id, int num)
    {
        var icon = BindImage("ImgIcon");
        if ((ESourceType)id is ESourceType.Coin or ESourceType.Energy)
        {
            icon.SetIcon(AltasDef.Gift, id == (int)ESourceType.Coin ? "coin" : "diamond", nativeSize: true);
        }
        else
        {
            icon.SetItemIcon(id, nativeSize: true);
        }

        BindText("TxtNum").SetText("x{0}", ExtendFunc.SourceTxtFormat(num));
    }
}

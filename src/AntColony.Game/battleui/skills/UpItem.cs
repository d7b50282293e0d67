/*
 * Fills one of two sub-layouts, Prop for coins and energy or Item for other kinds, and writes the
 * price into the label they share, coloured by whether the player holds enough.
 */
namespace AntColony.SkillInfo;

/// <summary>One part of a skill's price: a currency shows its amount, an item also how many the player has.</summary>
public sealed class UpItem : UIElement
{
    private const string Short = "#ff2929";
    private const string Enough = "#04ff04";

    public void RefreshItem(int kind, int amount)
    {
        var (prop, item) = (BindImage("Prop"), BindImage("Item"));
        // Both icons are hidden first, so an element refreshed with another kind does not keep the
        // previous one.
        prop.Owner.SetActive(false);
        item.Owner.SetActive(false);
        var held = LocalData.Instance.GetProperty((ESourceType)kind);
        if ((ESourceType)kind is ESourceType.Coin or ESourceType.Energy)
        {
            prop.Owner.SetActive(true);
            prop.SetItemIcon(kind);
            BindText("TxtNum").SetSimpleTxt(
                $"<color={(held < amount ? Short : "#FFFFFF")}>{ExtendFunc.SourceTxtFormat(amount)}</color>");
            return;
        }

        item.Owner.SetActive(true);
        item.SetItemIcon(kind);
        // Equal counts as enough: holding 5 of 5 is green, 3 of 5 is red.
        BindText("TxtNum").SetSimpleTxt(
            $"<color={(held >= amount ? Enough : Short)}>{ExtendFunc.SourceTxtFormat(held)}</color>/"
            + ExtendFunc.SourceTxtFormat(amount));
    }
}

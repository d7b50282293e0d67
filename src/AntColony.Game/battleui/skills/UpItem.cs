namespace AntColony.SkillInfo;

/// <summary>One part of a skill's price: a currency shows its amount, an item also how many the player has.</summary>
public sealed class UpItem : UIElement
{
    private const string Short = "#ff2929";
    private const string Enough = "#04ff04";

    public static string Progress(BigInteger held, int needed) =>
        $"<color={(held >= needed ? Enough : Short)}>{ExtendFunc.SourceTxtFormat(held)}</color>/"
        + ExtendFunc.SourceTxtFormat(needed);

    public void RefreshItem(int kind, int amount)
    {
        var held = LocalData.Instance.GetProperty((ESourceType)kind);
        BindImage("Item").SetItemIcon(kind);
        BindText("TxtNum").SetSimpleTxt((ESourceType)kind is ESourceType.Coin or ESourceType.Energy
            ? $"<color={(held >= amount ? "#FFFFFF" : Short)}>{ExtendFunc.SourceTxtFormat(amount)}</color>"
            : Progress(held, amount));
    }
}

namespace AntColony.Meta;

/// <summary>One slot of a VIP level's daily reward.</summary>
public sealed class VipAntItem : UIElement
{
    /// <summary>Writes the amount; the slot's picture is the layout's.</summary>
    public void InitInfo(int propNum) => BindText("TxtInfo").SetText("x{0}", ExtendFunc.SourceTxtFormat(propNum));
}

namespace AntColony.Meta;

/// <summary>One slot of a VIP level's daily reward.</summary>
public sealed class VipAntItem : UIElement
{
    public void InitInfo(int propId, int propNum)
    {
        BindImage("Icon").SetItemIcon(propId);
        BindText("TxtInfo").SetText("x{0}", ExtendFunc.SourceTxtFormat(propNum));
    }
}

namespace AntColony.Meta;

/// <summary>One line that describes a VIP right. No screen has one at present.</summary>
public sealed class VipRightInfo : UIElement
{
    public void RefreshUI(string text) => BindText("TxtInfo").SetText(text);
}

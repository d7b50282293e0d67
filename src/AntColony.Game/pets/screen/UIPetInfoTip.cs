namespace AntColony.Pets;

/// <summary>A small list of named notes about a pet. No screen has one at present.</summary>
public sealed class UIPetInfoTip : UIElement
{
    protected override void OnCreate()
    {
        BindButton("BtnClose", Hide);
        ItemTemplate("Item");
    }

    public sealed class PetInfoTipItem : UIElement
    {
        protected override void OnCreate()
        {
            BindText("TxtName");
            BindText("TxtInfo");
        }
    }
}

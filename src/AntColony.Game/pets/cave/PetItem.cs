/*
 * Holds a pet's portrait only while it is wanted: ActiveIcon loads it from PATH1, and OnHide drops
 * it by the same method.
 */
namespace AntColony.Pets;

/// <summary>One entry of the older store list.</summary>
public sealed class PetItem : UIElement
{
    private AddressedPicture mIcon = null!;

    public int Id { get; set; }

    /// <summary>The address of the pet's portrait.</summary>
    public string PATH1 { get; set; } = "";

    public PetCfg? mPetCfg { get; set; }

    public void RefreshUI()
    {
    }

    public void ActiveIcon(bool on)
    {
        // Clearing comes first even when switching on, so an empty address leaves no earlier
        // portrait behind.
        mIcon.Clear();
        if (on && PATH1.Length > 0)
        {
            mIcon.Show(PATH1);
        }
    }

    protected override void OnCreate()
    {
        mIcon = new AddressedPicture(Child<UiPicture>("ImgIcon"));
        BindButton("BtnClick");
    }

    protected override void OnShow() => this.ShowPowerCaption("ImgPower/Image (1)");

    protected override void OnHide() => ActiveIcon(false);
}

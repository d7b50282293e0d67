/*
 * Keeps a single widget and, on each show, fills it from the last reached box row of type 2.
 */
namespace AntColony.Shop;

/// <summary>The latest skill box that the player has reached.</summary>
public sealed class UIShopSkillBox : ShopSection
{
    private const int BoxType = 2;

    private ShopSkillBoxItem mItem = null!;

    protected override void OnCreate() => mItem = Adopt<ShopSkillBoxItem>(Child("Content/SkillBoxItem"));

    protected override void ShowItems()
    {
        var level = GameChapterLogic.Instance.mSectionId;
        // FindLast goes by table order: OpenSection 1, 5, 9 at level 6 gives the row of 5.
        if (Array.FindLast(ConfigData.shopbox.shopbox, row => row.BoxType == BoxType && row.OpenSection <= level) is { } box)
        {
            mItem.InitInfo(box);
            mItem.Show();
        }
    }
}

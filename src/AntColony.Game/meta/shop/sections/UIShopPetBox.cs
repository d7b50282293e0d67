/*
 * Pairs the boxes of type 1 with the children of Content, and on show reveals those whose
 * OpenSection has been reached.
 */
namespace AntColony.Shop;

/// <summary>The pet boxes that the player has reached.</summary>
public sealed class UIShopPetBox : ShopSection
{
    private const int BoxType = 1;

    private IEnumerable<ShopPetBoxItem> Boxes => mListItem.Cast<ShopPetBoxItem>();

    /// <summary>
    /// The id is matched with ShopBoxId, not with the ShopId that the base method looks for.
    /// </summary>
    public override void Refresh(int id) => Boxes.FirstOrDefault(box => box.ShopBoxId == id)?.RefreshUI();

    protected override void OnCreate()
    {
        // Zip pairs by position and stops at the shorter side.
        foreach (var (row, child) in ConfigData.shopbox.shopbox.Where(row => row.BoxType == BoxType).Zip(Content.Owner.Children))
        {
            Adopt<ShopPetBoxItem>(child).InitInfo(row);
        }
    }

    protected override void ShowItems()
    {
        foreach (var box in Boxes)
        {
            box.SetShown(GameChapterLogic.Instance.mSectionId >= box.ShopBoxCfg.OpenSection);
        }
    }
}

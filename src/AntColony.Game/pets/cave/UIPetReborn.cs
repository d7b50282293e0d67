/*
 * Fills one row for each id in the saved list when shown and clears them when hidden, so later
 * changes wait for the next OnShow.
 */
namespace AntColony.Pets;

/// <summary>Lists the ids of the fallen pets.</summary>
public sealed class UIPetReborn : UIElement
{
    private ItemList<PetRebornItem> mItems = null!;

    protected override void OnCreate() => mItems = new(this, "Content/Item", nameof(PetRebornItem));

    protected override void OnShow() => mItems.Fill(LocalData.Instance.pListDiePetId, (row, id) => row.InitInfo(id));

    protected override void OnHide() => mItems.Clear();
}

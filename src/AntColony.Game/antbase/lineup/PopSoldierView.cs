/*
 * Lets the player choose which soldiers stand in the three lineup slots. Showing the screen reads
 * the saved lineup and builds one item per slot and one per owned soldier. A click on either kind
 * writes one slot through PureBaseRoom, reads the lineup back, and redraws that slot and the
 * candidates' buttons. Hiding drops the items, so the next showing builds both lists anew.
 */
using static AntColony.AntBase.PopSoldierItem;

namespace AntColony.AntBase;

/// <summary>The lineup screen: three slots for the first cards of a battle, and the soldiers to fill them with.</summary>
[Panel("UI/View/PopSoldier/PopSoldierView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class PopSoldierView : UIBoxBase
{
    private const int TOTAL_POPCOUNT = 3;
    private const string SlotArea = "Content/Top";
    private const string CandidateArea = "Content/Scroll/Viewport/Content";

    private readonly List<PopSoldierItem> mListOnItem = [];
    private readonly List<PopSoldierItem> mListOffItem = [];
    /// <summary>
    /// Maps slot number, from 1, to soldier id; a missing slot or an id of 0 counts as empty.
    /// </summary>
    private Dictionary<int, int> mPopInfo = [];
    private SceneObject mOriginItem = null!;

    protected override void OnCreate()
    {
        mOriginItem = ItemTemplate("Content/Item");
    }

    protected override void OnShow()
    {
        mPopInfo = PureBaseRoom.GetStageAnt();
        for (int slot = 1; slot <= TOTAL_POPCOUNT; slot++)
        {
            int soldierId = mPopInfo.GetValueOrDefault(slot);
            mListOnItem.Add(ShowItem(SlotArea, PopSoldierType.ON, slot, soldierId, soldierId > 0));
        }

        foreach ((int index, SoldierCfg soldier) in ConfigData.soldier.soldier.Index())
        {
            if (LocalData.Instance.pListSoldierId.Contains(soldier.id))
            {
                bool inLineup = mPopInfo.ContainsValue(soldier.id);
                // The index is the soldier's row in the table, so skipped soldiers leave gaps;
                // clicks on candidates ignore it.
                mListOffItem.Add(ShowItem(CandidateArea, PopSoldierType.OFF, index, soldier.id, inLineup));
            }
        }

        Child<UiRect>("Content/Scroll").ReachDownTo(Child("Content/ObjBottom"));
    }

    protected override void OnHide()
    {
        foreach (PopSoldierItem item in mListOnItem.Concat(mListOffItem))
        {
            item.Hide();
        }

        // Without this, the next showing would append after the old items, and slot - 1 would find
        // a stale one.
        mListOnItem.Clear();
        mListOffItem.Clear();
    }

    private static void OnItemInfo(int soldierId) => EventManager.Instance.Notify(ListenID.PIC_ANTITEM_INFO, soldierId);

    private PopSoldierItem ShowItem(string area, PopSoldierType type, int index, int soldierId, bool inLineup)
    {
        var item = AddElement<PopSoldierItem>(mOriginItem, $"{area}/{type}{index}");
        item.Owner.SiblingIndex = int.MaxValue;
        item.OnItemClick = OnItemClick;
        item.OnItemInfo = OnItemInfo;
        Fill(item, type, index, soldierId, inLineup);
        item.Show();
        return item;
    }

    private static void Fill(PopSoldierItem item, PopSoldierType type, int index, int soldierId, bool inLineup)
    {
        item.InitInfo(index, type, soldierId);
        item.ActAntIcon(true);
        item.RefreshBtnStatue(inLineup);
    }

    /// <summary>
    /// A slot's click empties it; a candidate's click fills the first empty slot. With slots 5, 0,
    /// 7, clicking candidate 9 writes 9 to slot 2; with 5, 6, 7 it replaces the 5.
    /// </summary>
    private void OnItemClick(int index, PopSoldierType type, int soldierId)
    {
        (int slot, int occupant) = type == PopSoldierType.ON ? (index, 0) : (GetEmptyPopConfig(), soldierId);
        PureBaseRoom.SetStageAnt(slot.ToString(), occupant);
        mPopInfo = PureBaseRoom.GetStageAnt();
        Fill(mListOnItem[slot - 1], PopSoldierType.ON, slot, occupant, inLineup: true);
        // Every candidate is refreshed, because filling a full lineup also displaces another
        // soldier.
        mListOffItem.ForEach(item => item.RefreshBtnStatue(mPopInfo.ContainsValue(item.SoldierId)));
    }

    /// <summary>The first empty slot; of a full lineup, the first slot.</summary>
    private int GetEmptyPopConfig() =>
        Enumerable.Range(1, TOTAL_POPCOUNT).FirstOrDefault(slot => mPopInfo.GetValueOrDefault(slot) == 0, 1);
}

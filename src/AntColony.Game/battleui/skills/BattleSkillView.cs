/*
 * Lets the player move skills between the list and two slots. OnShow refreshes the slots, builds
 * the rows and then refreshes these, and bus notices repeat the last step when a skill or a
 * resource changes. Equip and the cancel buttons both go through Fill, which saves the slot before
 * anything is redrawn.
 */
namespace AntColony.BattleUI;

/// <summary>The two skill slots, over the list of all skills with the owned ones first.</summary>
[Panel("UI/View/BattleSkill/BattleSkillView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class BattleSkillView : UIBoxBase
{
    private const int Slots = 2;

    private readonly List<BattleSkillPop> mListPop = [];
    private ItemList<BattleSkillItem> mListItem = null!;
    private UISourceNav mSourceNav = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mSourceNav = UISourceNav.BindTo(this, showAdd: false);
        BindButton("Content/BtnSkillViewClose", Hide);
        mListItem = new(this, "Content/Scroll/Viewport/Content/Item");
        var template = ItemTemplate("Content/Top/Item");
        for (var slot = 1; slot <= Slots; slot++)
        {
            var pop = AddElement<BattleSkillPop>(template, $"Pop{slot}");
            // Cancelling stores skill 0, which stands for an empty slot. Each callback holds its
            // own pop, as the variable is declared inside the loop.
            pop.InitInfo(slot, () => Fill(pop, 0));
            mListPop.Add(pop);
        }
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.REFRESH_BATTLESKILL_INFO, RefreshRows);
        Listen(enable, ListenID.REFRESH_RESOURCE_VAL, RefreshRows);
        Listen(enable, ListenID.REFRESH_BATTLESKILL_COLLECT, RefreshCollection);
    }

    protected override void OnShow()
    {
        mSourceNav.Show();
        RefreshCollection([]);
        // The slots come before the rows, because RefreshRows asks them which skills are equipped
        // and whether one is free.
        mListPop.ForEach(pop => pop.Refresh());
        // False sorts before true, so owned skills lead and each group runs by id: an owned 7
        // stands above a locked 2.
        mListItem.Fill(
            BattleSkill.All.OrderBy(skill => (!skill.Had.pIsHad, skill.Row.id)), (row, skill) => row.InitInfo(skill, Equip));
        RefreshRows([]);
    }

    protected override void OnHide()
    {
        mSourceNav.Hide();
        mListItem.Clear();
    }

    protected override void OnDestroyUI()
    {
        mSourceNav.DestroyUI();
        RemoveDynamicElements();
    }

    private void RefreshCollection(object[] args) =>
        BindText("Content/TxtCollect")
            .SetText("已收集{0}/{1}", BattleSkill.All.Count(skill => skill.Had.pIsHad), BattleSkill.All.Count());

    private void RefreshRows(object[] args)
    {
        var hasFreeSlot = mListPop.Exists(pop => pop.IsFree);
        foreach (var row in mListItem.Items)
        {
            // The slot and the row hold separate BattleSkill objects. Being records, they are
            // equal when their table rows are.
            row.Refresh(isEquipped: mListPop.Exists(pop => pop.Skill == row.Skill), hasFreeSlot);
        }
    }

    private void Equip(BattleSkill skill)
    {
        if (mListPop.Find(pop => pop.IsFree) is { } free)
        {
            Fill(free, skill.Row.id);
        }
        else
        {
            Toast.Show("技能栏已满无法添加");
        }
    }

    private void Fill(BattleSkillPop pop, int skillId)
    {
        // The pop reads its skill back from the saved slot, so this notice has to precede its
        // Refresh.
        EventManager.Instance.Notify(ListenID.SET_BATTLESKILL_ID, pop.ConfigId, skillId);
        pop.Refresh();
        RefreshRows([]);
    }
}

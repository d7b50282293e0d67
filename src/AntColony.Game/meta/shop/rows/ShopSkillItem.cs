/*
 * Writes a skill's goods, name and price once in SetUp, and hides itself on Refresh when that
 * skill has reached MaxLvl.
 */
namespace AntColony.Shop;

/// <summary>Pieces of a battle skill, offered until the skill is at its highest level.</summary>
public sealed class ShopSkillItem() : ShopRow("BtnBuy")
{
    private const int SkillWay = 1;

    public override void Refresh()
    {
        // A Way of [1, 7] points to skill 7. Should any lookup in this chain come back null, the
        // row stays shown.
        if (ConfigData.item.GetById(mShopCfg.GetSourcesId.FirstOrDefault())?.Way is [SkillWay, var skillId, ..]
            && ConfigData.battleskill.GetById(skillId) is { } skill
            && EventManager.Instance.Call<BattleSkillModel.SkillInfo>(CallID.GET_BATTLESKILL_Info, skillId) is { } owned
            && owned.pSkillLvl >= skill.MaxLvl)
        {
            Hide();
        }
    }

    protected override void SetUp()
    {
        ShowGoods(orFirstItem: true);
        ShowName();
        this.ShowPrice("BtnBuy/TxtHint", "BtnBuy/ImgProp", mShopCfg.CostType, mShopCfg.CostNum);
    }
}

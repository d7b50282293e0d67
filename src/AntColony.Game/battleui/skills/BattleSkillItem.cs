/*
 * Draws one row of the skill list and handles its unlocking. InitInfo ties the row to a skill and
 * wires its buttons; Refresh may then be called any number of times to match the current state. A
 * locked row shows one of three ways to unlock, and an owned one shows its level and a single main
 * action. Buying and ad watching both end in Announce, which saves the ownership and sends the
 * notices that make the list redraw.
 */
namespace AntColony.BattleUI;

/// <summary>One skill of the list: locked with its way to unlock, or owned with its buttons to equip and to raise it.</summary>
public sealed class BattleSkillItem : UIElement
{
    private const int ClickReport = 1101;
    private const int UseReport = 1102;
    private const int AdReport = 1103;
    private const int UpReport = 1104;

    public BattleSkill Skill { get; private set; } = null!;

    /// <summary>Fills the name, the icon and the type badge under <paramref name="block"/> of a widget.</summary>
    public static void Present(BattleSkill skill, UIBase widget, string block)
    {
        widget.BindText($"{block}TxtName").SetText(skill.Row.Name);
        widget.BindImage($"{block}ImgIcon").SetIcon(AltasDef.BattleSkill, skill.Row.Icon);
        widget.Child($"{block}ImgType").SetActive(skill.Row.SkillType.Length > 0);
        if (skill.Row.SkillType.Length > 0)
        {
            widget.BindImage($"{block}ImgType").SetIcon(AltasDef.BattleSkill, skill.Row.SkillType);
        }
    }

    public void InitInfo(BattleSkill skill, Action<BattleSkill> equip)
    {
        Skill = skill;
        Present(skill, this, "");
        // The locked and the owned half each have their own click area, and both open the details.
        foreach (var part in (string[])["ObjLock", "ObjUnLock"])
        {
            var click = BindButton($"{part}/BtnClick", skill.OpenDetails);
            click.IsNeedAnimation = false;
            click.BMSEvent(ClickReport, $"BattleSkillViewClick:{skill.Row.Name}");
        }

        BindButton("ObjUnLock/BtnUse", () => equip(skill)).BMSEvent(UseReport, skill.Row.Name);
        BindButton("ObjUnLock/BtnUp", skill.OpenDetails).BMSEvent(UpReport, skill.Row.Name);
        BindButton("ObjLock/BtnAd", () => WatchAd(skill)).BMSEvent(AdReport, skill.Row.Name);
        BindButton("ObjLock/BtnBuy", () => Buy(skill));
    }

    public void Refresh(bool isEquipped, bool hasFreeSlot)
    {
        // This must run before ownership is read: the check also hands out a skill earned by
        // progress, and the row would otherwise still be drawn as locked.
        var canRise = BattleSkillRedDot.GetSingleRedDot(Skill);
        var isOwned = Skill.Had.pIsHad;
        Child<UiImage>("Image (1)").Grey = Child<UiImage>("ImgIcon").Grey = Child<UiLabel>("TxtName").Grey = !isOwned;
        Child("ObjLock").SetActive(!isOwned);
        Child("ObjUnLock").SetActive(isOwned);
        if (!isOwned)
        {
            ShowWayToUnlock(Skill.Row);
            return;
        }

        // Equipping comes first while a slot is free. When the slots are full, a skill that can
        // rise shows the upgrade button instead, and one that cannot keeps the use button, which
        // then answers with a toast. An equipped skill is never offered for use.
        var offersUse = !isEquipped && (hasFreeSlot || !canRise);
        BindText("ObjUnLock/TxtLvl").SetText(Skill.Info.pSkillLvl);
        Child("ObjUnLock/ObjUp").SetActive(canRise);
        Child("ObjUnLock/BtnUp/RedDot").SetActive(canRise);
        Child("ObjUnLock/BtnUse").SetActive(offersUse);
        // The upgrade button and the maximum label share what is left when use is not offered, so
        // exactly one of the three is active.
        Child("ObjUnLock/BtnUp").SetActive(!offersUse && !Skill.IsMaxLevel);
        Child("ObjUnLock/TxtMax").SetActive(!offersUse && Skill.IsMaxLevel);
    }

    private static void Buy(BattleSkill skill)
    {
        if (LocalData.Instance.IsSourceEnough(skill.Row.UnLockItemId, skill.Row.UnLockItemNum))
        {
            Announce(skill, isOwned: true);
        }
    }

    private static void WatchAd(BattleSkill skill) => SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
    {
        TavrikSdk.SendEvent("AdGetBattleSkill_message");
        // The count is raised in the record that Announce saves, so an ad that does not yet unlock
        // the skill still counts. With UnLockNum 3, the third ad gives ownership.
        Announce(skill, isOwned: ++skill.Had.pAdWatchVal >= skill.Row.UnLockNum);
    });

    private static void Announce(BattleSkill skill, bool isOwned)
    {
        // Saved before the notices, since their listeners count the owned skills and redraw the
        // rows from the records.
        skill.SaveOwned(isOwned);
        EventManager.Instance.Notify(ListenID.REFRESH_BATTLESKILL_COLLECT);
        EventManager.Instance.Notify(ListenID.REFRESH_BATTLESKILL_INFO, skill.Row.id);
    }

    private void ShowWayToUnlock(BattleSkillCfg row)
    {
        // Progress wins over the other ways: with a section set, neither button shows. Without
        // one, the skill is bought if it lists unlock items, and otherwise earned by ads.
        var byProgress = row.UnLockSectionId != 0;
        Child("ObjLock/TxtLock").SetActive(byProgress);
        BindText("ObjLock/TxtLock").SetText("通关{0}解锁", row.UnLockSectionId);
        Child("ObjLock/BtnAd").SetActive(!byProgress && !Skill.UnlocksByItems);
        this.ShowAdMark("ObjLock/BtnAd/Image");
        BindText("ObjLock/BtnAd/TxtAd").SetSimpleTxt($"{Math.Min(Skill.Had.pAdWatchVal, row.UnLockNum)}/{row.UnLockNum}");
        Child("ObjLock/BtnBuy").SetActive(!byProgress && Skill.UnlocksByItems);
        foreach (var (index, tag) in Child("ObjLock/BtnBuy/Layout").Children.Index())
        {
            // The layout may hold more price tags than the skill has items; the spare ones are
            // hidden. Testing UnlocksByItems first also keeps a null item list from being read.
            tag.SetActive(Skill.UnlocksByItems && index < row.UnLockItemId.Length);
            if (tag.ActiveSelf)
            {
                Bind<UIItemPrice>($"ObjLock/BtnBuy/Layout/{tag.Name}")
                    .RefreshInfo(row.UnLockItemId[index], (ulong)row.UnLockItemNum[index]);
            }
        }
    }
}

/*
 * Shows one equip slot as locked, empty or filled. Refresh reads the slot's skill over the bus and
 * keeps it in Skill, which the list view uses to find free slots and equipped skills, so it must
 * run after each change of the slot.
 */
namespace AntColony.BattleUI;

/// <summary>One of the two skill slots. The second opens with progress.</summary>
public sealed class BattleSkillPop : UIElement
{
    private const int FirstCancelReport = 1105;
    private const int FirstClickReport = 1106;
    private const int SecondCancelReport = 1107;
    private const int SecondClickReport = 1108;

    /// <summary>The slot's number, 1 or 2.</summary>
    public int ConfigId { get; private set; }

    public BattleSkill? Skill { get; private set; }

    public bool IsFree => !IsLock && Skill is null;

    private static int LockedUntil => ConfigData.global.Int(GlobalId.SecondSkillSlotAfterLevel);

    /// <summary>
    /// The first slot is never locked. With LockedUntil 5, the second is still locked at section 5
    /// and opens at 6.
    /// </summary>
    private bool IsLock => ConfigId > 1 && GameChapterLogic.Instance.mSectionId <= LockedUntil;

    public void InitInfo(int slot, Action cancel)
    {
        ConfigId = slot;
        BindButton("ObjUnLock/BtnClick", () => Skill?.OpenDetails(), slot == 1 ? FirstClickReport : SecondClickReport);
        BindButton("ObjUnLock/BtnCancel", cancel, slot == 1 ? FirstCancelReport : SecondCancelReport);
    }

    public void Refresh()
    {
        Show();
        Skill = IsLock ? null : BattleSkill.InSlot(ConfigId);
        Child("ObjLock").SetActive(IsLock);
        BindText("ObjLock/TxtLock").SetText("通关{0}解锁", LockedUntil);
        Child("ObjUnLock").SetActive(!IsLock);
        foreach (var part in Child("ObjUnLock").Children)
        {
            // An empty slot shows only TxtEmpty, and a filled one shows all parts but that. The
            // badge and icon are set afterwards because this loop turns them on regardless.
            part.SetActive(part.Name == "TxtEmpty" == Skill is null);
        }

        if (Skill is not null)
        {
            BattleSkillItem.Present(Skill, this, "ObjUnLock/");
            Child("ObjUnLock/ImgIcon").SetActive(Skill.Row.Icon.Length > 0);
        }
    }
}

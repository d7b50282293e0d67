/*
 * Runs the pair of battle-skill buttons and turns a press into a one-second banner plus battle
 * events. InitInfo creates the buttons once from a template and hands each one Use as its click
 * callback. OnShow then asks the bus which skill sits in each slot and shows only the buttons that
 * can be filled. A button does its own cost and cool-down checks before it calls Use, so Use
 * checks nothing again: it starts the banner and sends the effect requests at once.
 */
namespace AntColony.BattleUI;

/// <summary>The two battle-skill buttons. A use plays the skill's banner and asks the battle for its effects.</summary>
public sealed class UIBVSkill : UIElement
{
    private const int Slots = 2;
    private const int ShakesOnUse = 2;
    private const float HalfBannerSeconds = 0.5f;

    private readonly List<UIBVSkillItem> mListSkillItem = [];
    private Skeleton mSkelBattleSkill = null!;
    private UIImage mImgBanner = null!;
    private UIText mTxtBanner = null!;

    /// <summary>Set while the next hit of a battle skill's bullet is to shake the camera.</summary>
    public static bool BattleHitShake { get; set; }

    public static float BattleShakeTime { get; set; }

    public void InitInfo(BattleView view)
    {
        var template = ItemTemplate("Item");
        for (int slot = 1; slot <= Slots; slot++)
        {
            var button = AddElement<UIBVSkillItem>(template, $"{slot}/Skill{slot}");
            (button.Owner.LocalPosition, button.Owner.LocalScale) = (Vector3.Zero, Vector3.One);
            button.InitInfo(slot, view);
            button.OnSkillClick = Use;
            mListSkillItem.Add(button);
        }

        mSkelBattleSkill = view.Child<Skeleton>("Effect/SkelBattleSkill");
        mImgBanner = view.BindImage("Effect/SkelBattleSkill/Medal/Icon");
        mTxtBanner = view.BindText("Effect/SkelBattleSkill/Name");
        mSkelBattleSkill.Owner.SetActive(false);
    }

    protected override void OnShow()
    {
        BattleHitShake = false;
        foreach (var button in mListSkillItem)
        {
            // The call gives -1 for a slot never set and 0 for one that was emptied; Refresh
            // answers false for both, and the button stays hidden.
            button.SetShown(button.Refresh(EventManager.Instance.Call<int>(CallID.GET_BATTLESKILL_ID, button.FieldId)));
        }
    }

    protected override void OnHide()
    {
        mListSkillItem.ForEach(button => button.Hide());
        mSkelBattleSkill.Owner.SetActive(false);
    }

    private static void RequestEffects(BattleSkillUpCfg level)
    {
        var bus = EventManager.Instance;
        if (level.ShakeType == ShakesOnUse)
        {
            bus.Notify(ListenID.BATTTLE_CAMERA_SHAKE, level.ShakeTime);
        }

        // The soldier's level rises with the room but is capped: SoldierId 2 with room level 5 and
        // a maximum of 6 gives 6, not 7. A SoldierId of 0 means no summon.
        int summonLevel = Math.Min(level.SoldierId + PureBaseRoom.mRoomLvl, PureBaseRoom.mSoldierMaxLvl);
        if (level.SoldierId != 0 && SoldierRows.OfLevel(summonLevel) is { id: not 0 } soldier)
        {
            bus.Notify(ListenID.BATTLESKILL_CREATESOLIDER, soldier.id, level.SoldierNum);
        }

        // A null list, an empty one or one that starts with 0 means the skill has no buff. The
        // bullet test below works alike.
        if (level.BuffsId is [not 0, ..])
        {
            bus.Notify(ListenID.BATTLESKILL_ACTBUFFER, level.Target, level.BuffsId);
        }

        if (level.BulletsId is [not 0, ..])
        {
            bus.Notify(ListenID.BATTLESKILL_ACTBULLET, level.id);
        }
    }

    private void Use(BattleSkillCfg skill, BattleSkillUpCfg level)
    {
        TavrikSdk.SendEvent("skill_UseNum");
        // A second skill can be used while the first banner is up. Without this, a press at 0.6 s
        // would have its banner hidden at 1.0 s by the first routine.
        StopRoutines();
        Run(PlayBanner(skill, level.AduioId));
        RequestEffects(level);
    }

    private IEnumerable<Wait> PlayBanner(BattleSkillCfg skill, int sound)
    {
        mSkelBattleSkill.Skin = $"{skill.BattleSkel}_{LanguageArt.Code}";
        mImgBanner.SetIcon(AltasDef.BattleSkill, skill.Icon);
        mTxtBanner.SetText(skill.Name);
        mSkelBattleSkill.Owner.Restart();
        yield return Wait.Seconds(HalfBannerSeconds);

        FightSound.Play(sound);
        yield return Wait.Seconds(HalfBannerSeconds);

        mSkelBattleSkill.Owner.SetActive(false);
    }
}

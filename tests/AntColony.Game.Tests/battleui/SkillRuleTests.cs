/*
 * Runs the battle skills inside a booted game and checks their saved text records, the rules that
 * unlock and raise them, and the list and details screens. Most tests enter a level through a
 * Skirmish, which sets the progress, then write state straight into the save, the skill records or
 * the config tables. After that they open a screen or raise an event, and compare what the models
 * and the screens show. The order matters: state is set before the screen opens, and a screen
 * already open is closed and reopened, or told by an event, before it is read again.
 */
using AntColony.Game.Tests.Meta;

namespace AntColony.Game.Tests.BattleUI;

/// <summary>The records of the battle skills, the rules that unlock and raise them, and the screen that shows a skill.</summary>
public sealed class SkillRuleTests
{
    /// <summary>
    /// Ids of rows in the skill table. At level 3 Acorns costs pieces and coins, Summon is earned
    /// by progress, and Spores can be raised only by ads.
    /// </summary>
    private const int Acorns = 1;
    private const int Summon = 5;
    private const int Spores = 8;

    /// <summary>
    /// Throws when the table has no such id. The tests rely on later lookups and the screens seeing
    /// what is written through the result's Info.
    /// </summary>
    private static BattleSkill SkillOf(int id) => BattleSkill.All.First(skill => skill.Row.id == id);

    [Fact]
    public void TheSlotsAndLevelsAreReadAndWrittenAsTheSaveHoldsThem() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(15);
        var save = LocalData.Instance;
        // A slot without an entry reads as -1, which differs from a slot stored as 0.
        Assert.Equal(-1, BattleSkillModel.GetSlot(2));
        BattleSkillModel.SetSlot(2, 0);
        // Entries are written as slot, bar, skill id, and a new one goes to the end of the list.
        Assert.Equal((0, "2|0"), (BattleSkillModel.GetSlot(2), save.pListBattleSkill[^1]));

        // A slot's entry is known by its text, not by the number it parses to.
        save.pListBattleSkill = ["01|4", "1|3"];
        // "01|4" stands first and would also parse to 1, so a lookup by number would give 4 here.
        Assert.Equal(3, BattleSkillModel.GetSlot(1));
        BattleSkillModel.SetSlot(1, 6);
        Assert.Equal(["01|4", "1|6"], save.pListBattleSkill);

        // A level above the table's top, a skill that is gone, and an entry of one pair.
        save.pListBattleSkillInfo =
            ["pSkillId:2,pSkillLvl:7,pAdWatchVal:1", "pSkillId:4711,pSkillLvl:2,pAdWatchVal:0", "pSkillId:3"];
        // Made after the saved list is replaced, so that it answers from these three entries.
        var model = new BattleSkillModel();
        var nectar = model.GetInfo(2);
        // The saved level 7 is cut to the table's top of 5, while the ad count is kept.
        Assert.Equal((5, 1), (nectar.pSkillLvl, nectar.pAdWatchVal));
        var gone = model.GetInfo(4711);
        // With no row to bound it, the level falls from 2 to 1.
        Assert.Equal((1, 0), (gone.pSkillLvl, gone.pAdWatchVal));
        // Reading alone drops nothing: the malformed third entry is still in the save.
        Assert.Equal(3, save.pListBattleSkillInfo.Count);

        gone.pAdWatchVal = 2;
        model.SetInfo(gone);
        // Setting one record writes out the whole list, so skill 2 is now saved at its cut level
        // and the entry of one pair is gone.
        Assert.Equal(
            ["pSkillId:2,pSkillLvl:5,pAdWatchVal:1", "pSkillId:4711,pSkillLvl:1,pAdWatchVal:2"], save.pListBattleSkillInfo);
        // A skill that was never owned still yields a record, and saving it does not make it
        // owned.
        var rage = model.GetHad(3);
        rage.pAdWatchVal = 1;
        model.SetHad(rage);
        Assert.Contains("pSkillId:3,pIsHad:False,pAdWatchVal:1,pHadBuy:0", save.pListBattleSkillHad);
    });

    [Fact]
    public void AnUpgradeOffersItsCostOrAdsAndOnlyAnAffordableCostRaisesTheRedDot() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(15);
        var acorns = SkillOf(Acorns);
        acorns.SaveOwned(true);
        acorns.Info.pSkillLvl = 3; // its price: 4 pieces and some coins, or two ads
        Assert.Equal(new[] { (int)ESourceType.SkillPiece1, (int)ESourceType.Coin }, acorns.Level.SourcesId);
        // SourceVals runs parallel to SourcesId, so the assertion above is what makes index 0 the
        // pieces and index 1 the coins.
        var (pieces, price) = (acorns.Level.SourceVals[0], acorns.Level.SourceVals[1]);

        // Pieces held, coins held, ads watched; then whether it asks for ads, and whether it has a red dot.
        (int Pieces, int Coins, int Ads, bool AsksForAds, bool RedDot)[] cases =
        [
            (0, price + 300, 0, true, false),
            (pieces, price + 300, 0, false, true),
            (pieces, price + 300, 1, true, true),
            (pieces, price, 0, false, true),
            (pieces, price - 1, 0, true, false),
            (pieces - 1, price, 0, true, false),
        ];
        foreach (var (held, coins, ads, asksForAds, redDot) in cases)
        {
            Screens.SetAmount(ESourceType.SkillPiece1, held);
            Screens.SetAmount(ESourceType.Coin, coins);
            // Set in each round, since the one ad of the third case would otherwise carry over and
            // make the fourth ask for ads.
            acorns.Info.pAdWatchVal = ads;
            var found = (acorns.HasCost, acorns.AsksForAds, BattleSkillRedDot.GetSingleRedDot(acorns));
            // HasCost stays true even with no pieces held: it tells that the level has a price,
            // not that the player can pay it.
            Assert.Equal((true, asksForAds, redDot), found);
        }

        var spores = SkillOf(Spores);
        spores.SaveOwned(true);
        // Ads alone never raise the red dot, though they are the only way to raise this skill.
        Assert.Equal((false, true, false), (spores.HasCost, spores.AsksForAds, BattleSkillRedDot.GetSingleRedDot(spores)));

        acorns.Info.pSkillLvl = acorns.Row.MaxLvl;
        Assert.False(BattleSkillRedDot.GetSingleRedDot(acorns));
    });

    [Fact]
    public void ACoinChangeWhileTheGameLoadsLeavesTheRedDotForTheMainLand() => Sandbox.Run(() =>
    {
        using var game = new Pilot(new PilotOptions());
        // Stops while the skill table is still null, so the coin change below reaches the red dot
        // before there are skills to judge.
        game.Until(nameof(LoadingView));
        Assert.Null(ConfigData.battleskill);
        LocalData.Instance.SetProperty(ESourceType.Coin, 10, isAdd: true);

        Assert.Empty(game.TakeLog());
        Assert.False(BattleSkillRedDot.BattleSkillRed);
    });

    [Fact]
    public void ASkillIsEarnedByProgressOnlyOnceItsLevelIsPassed() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(15);
        var summon = SkillOf(Summon);
        // The unlocking level is first current, then passed. Were it 12, section 12 would leave
        // the skill locked and 13 would give it.
        foreach (int level in (int[])[summon.Row.UnLockSectionId, summon.Row.UnLockSectionId + 1])
        {
            GameChapterLogic.Instance.mSectionId = level;
            Screens.Raise(ListenID.REFRESH_RESOURCE_VAL);
            Assert.Equal(level > summon.Row.UnLockSectionId, summon.Had.pIsHad);
        }

        // Ownership must reach the save too, not only the record in memory.
        Assert.Contains(LocalData.Instance.pListBattleSkillHad, entry => entry.StartsWith($"pSkillId:{Summon},pIsHad:True"));
    });

    [Fact]
    public void TheListPutsOwnedSkillsFirstAndOffersUseOrUpgradeByTheFreeSlots() => Sandbox.Play(game =>
    {
        const string list = "BattleSkillView/Content/Scroll/Viewport/Content";
        List<string> hints = [];
        EventManager.Instance.AddListener(ListenID.SET_HINT_DISPLAY, args => hints.Add((string)args[0]));
        // The second slot opens only past this level, so here it is still locked.
        new Skirmish(game).Enter(ConfigData.global.Int(GlobalId.SecondSkillSlotAfterLevel));
        Array.ForEach([1, 3, 8], id => SkillOf(id).SaveOwned(true));
        BattleSkillModel.SetSlot(1, 1);
        BattleSkillModel.SetSlot(2, 0);
        // Without coins no upgrade can be paid for, which keeps BtnUse rather than BtnUp on the
        // rows checked below.
        Screens.SetAmount(ESourceType.Coin, 0);
        game.Open(ListenID.OPEN_BATTLESKILL_VIEW, nameof(BattleSkillView));
        var rows = Screens.View<BattleSkillView>().Owner.GetAllInChildren<BattleSkillItem>()
            .Where(row => row.pIsShow).OrderBy(row => row.Owner.SiblingIndex).ToList();
        // Stops at the first unowned row, so a count equal to that of all owned skills proves that
        // none is listed further down.
        var owned = rows.TakeWhile(row => row.Skill.Had.pIsHad).Select(row => row.Skill.Row.id).ToList();
        Assert.Equal(BattleSkill.All.Count(skill => skill.Had.pIsHad), owned.Count);
        Assert.Equal(owned.Order(), owned);
        var unowned = rows.Skip(owned.Count).Select(row => row.Skill.Row.id).ToList();
        Assert.Equal(unowned.Order(), unowned);

        // A locked skill's background, icon and name are greyed; an owned one's are not.
        bool[] Greys(BattleSkillItem row) =>
            [.. ((string[])["Image (1)", "ImgIcon", "TxtName"]).Select(part => row.Owner.Find(part)!.Get<UiVisual>()!.Grey)];
        Assert.Equal([false, false, false], Greys(rows[0]));
        Assert.Equal([true, true, true], Greys(rows[^1]));
        string Row(int id) => $"{list}/{rows.Single(row => row.Skill.Row.id == id).Owner.Name}/ObjUnLock";

        // The second slot is locked, so the first one is all there is.
        game.Push($"{Row(3)}/BtnUse");
        // Skill 1 holds the only open slot, so using skill 3 gives the hint that the slots are
        // full.
        Assert.Equal(["技能栏已满无法添加"], hints);

        // Passing the level opens the second slot, which skill 8 then fills.
        GameChapterLogic.Instance.mSectionId++;
        BattleSkillModel.SetSlot(2, 8);
        game.Find(nameof(BattleSkillView)).Get<UIBoxBase>()!.Hide();
        game.Step(0.5);
        game.Open(ListenID.OPEN_BATTLESKILL_VIEW, nameof(BattleSkillView));
        Assert.Equal((true, false), (game.Find($"{Row(3)}/BtnUse").IsActive, game.Find($"{Row(3)}/BtnUp").IsActive));
        Screens.SetAmount(ESourceType.Coin, 1_000_000);
        // The open list follows the coin change without being reopened.
        Assert.Equal((false, true), (game.Find($"{Row(3)}/BtnUse").IsActive, game.Find($"{Row(3)}/BtnUp").IsActive));

        SkillOf(1).Info.pSkillLvl = SkillOf(1).Row.MaxLvl;
        // The level was written straight into the record, so the event with the skill's id is
        // raised for its row to redraw.
        Screens.Raise(ListenID.REFRESH_BATTLESKILL_INFO, 1);
        bool[] shown = [.. ((string[])["TxtMax", "BtnUse", "BtnUp"]).Select(part => game.Find($"{Row(1)}/{part}").IsActive)];
        Assert.Equal([true, false, false], shown);
    });

    [Fact]
    public void ASlotShowsItsSkillsIconOnlyWhenTheRowNamesOne() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(ConfigData.global.Int(GlobalId.SecondSkillSlotAfterLevel) + 1);
        ConfigData.battleskill.GetById(3)!.Icon = "";
        BattleSkillModel.SetSlot(1, 1);
        BattleSkillModel.SetSlot(2, 3);
        game.Open(ListenID.OPEN_BATTLESKILL_VIEW, nameof(BattleSkillView));
        // Sorted by slot. Both slots are filled beforehand, because an empty one would have no
        // Skill to read.
        var icons = Screens.View<BattleSkillView>().Owner.GetAllInChildren<BattleSkillPop>()
            .OrderBy(pop => pop.ConfigId)
            .Select(pop => (pop.Skill!.Row.id, pop.Owner.Find("ObjUnLock/ImgIcon")!.ActiveSelf));
        Assert.Equal([(1, true), (3, false)], icons);
    });

    [Fact]
    public void TheDetailsOfASkillShowItsLockItsCooldownAndTheSummonsLevel() => Sandbox.Play(game =>
    {
        const string content = "BattleSkillInfoView/Content";
        new Skirmish(game).Enter(15);
        // The text expected below is Chinese, so the language is set before the screen opens.
        ViewTour.Speak("zh");
        var summon = SkillOf(Summon);
        GameChapterLogic.Instance.mSectionId = summon.Row.UnLockSectionId;
        game.Open(ListenID.OPEN_BATTLESKILLINFO_VIEW, nameof(BattleSkillInfoView), Summon);
        var level = summon.Level;
        // The summoned soldiers' level is the skill's own number plus the room's level: "3" with a
        // room at level 2 gives 5.
        int soldierLevel = int.Parse(level.ContentNum[1]) + PureBaseRoom.mRoomLvl;
        Assert.Equal($"召唤{level.ContentNum[0]}只{soldierLevel}级兵蚁", game.Text($"{content}/Layout/ObjCur/TxtCurInfo"));
        // Cold is in milliseconds and is rounded up to whole seconds: 1500 shows as 2s, and 2000
        // as 2s too.
        Assert.Equal($"{(level.Cold + 999) / 1000}s", game.Text($"{content}/Cold/TxtCold"));
        Assert.True(game.Find($"{content}/TxtLock").IsActive);
        Assert.Empty(Offered(game));

        game.Find(nameof(BattleSkillInfoView)).Get<UIBoxBase>()!.Hide();
        game.Step(0.5);
        GameChapterLogic.Instance.mSectionId = summon.Row.UnLockSectionId + 1;
        game.Open(ListenID.OPEN_BATTLESKILLINFO_VIEW, nameof(BattleSkillInfoView), Summon);
        Assert.False(game.Find($"{content}/TxtLock").IsActive);
    });

    [Fact]
    public void TheDetailsOfferThePriceTheAdsOrBothAndAnAdShortOfTheCountIsOnlyCounted() => Sandbox.Play(game =>
    {
        const string content = "BattleSkillInfoView/Content";
        new Skirmish(game).Enter(15);
        var acorns = SkillOf(Acorns);
        acorns.SaveOwned(true);
        acorns.Info.pSkillLvl = 3; // 4 pieces and 700 coins, or two ads
        var (pieces, price, ads) = (acorns.Level.SourceVals[0], acorns.Level.SourceVals[1], acorns.Level.AdCount);
        Screens.SetAmount(ESourceType.SkillPiece1, pieces);
        // One coin short, with pieces enough: the price is shown beside the ads but cannot be
        // paid.
        Screens.SetAmount(ESourceType.Coin, price - 1);
        Reopen(game, Acorns);
        Assert.Equal(["Both"], Offered(game));
        (bool, bool) Icons(int row) => (
            game.Find($"{content}/Both/ObjUp/Layout/{row}/Prop").IsActive,
            game.Find($"{content}/Both/ObjUp/Layout/{row}/Item").IsActive);
        // The pieces in row 1 use the Item icon, the coins in row 2 the Prop icon.
        Assert.Equal([(false, true), (true, false)], [Icons(1), Icons(2)]);
        Assert.Equal($"<color=#ff2929>{price}</color>", game.Text($"{content}/Both/ObjUp/Layout/2/TxtNum"));

        game.Watch($"{content}/Both/ObjAd/Btn");
        // The first of two ads leaves the level at 3 and is only counted, in the record and in the
        // save.
        Assert.Equal((3, 1), (acorns.Info.pSkillLvl, acorns.Info.pAdWatchVal));
        Assert.Contains("pSkillId:1,pSkillLvl:3,pAdWatchVal:1", LocalData.Instance.pListBattleSkillInfo);
        Assert.Equal($"<color=#ff2929>1</color>/{ads}", game.Text($"{content}/Both/ObjAd/TxtAd"));
        game.Watch($"{content}/Both/ObjAd/Btn");
        // The second ad completes the count: the level rises to 4 and the count starts again from
        // 0.
        Assert.Equal((4, 0), (acorns.Info.pSkillLvl, acorns.Info.pAdWatchVal));
        Assert.Equal(["Cost"], Offered(game));
        // An upgrade paid with ads takes neither pieces nor coins.
        Assert.Equal((pieces, price - 1), (Screens.Amount(ESourceType.SkillPiece1), Screens.Amount(ESourceType.Coin)));

        SkillOf(Spores).SaveOwned(true);
        Reopen(game, Spores);
        Assert.Equal(["Ad"], Offered(game));
        acorns.Info.pSkillLvl = acorns.Row.MaxLvl;
        Reopen(game, Acorns);
        Assert.Equal((true, false), (game.Find($"{content}/ObjMax").IsActive, game.Find($"{content}/Layout/ObjNext").IsActive));
        Assert.Empty(Offered(game));
    });

    /// <summary>
    /// Gives the variants in this fixed order, whatever their order on screen. An empty result
    /// means that no upgrade is offered. The details screen must be open.
    /// </summary>
    private static string[] Offered(Pilot game) =>
        [.. ((string[])["Both", "Ad", "Cost"]).Where(variant => game.Find($"BattleSkillInfoView/Content/{variant}").IsActive)];

    /// <summary>
    /// Closes the details first if they are open, and steps half a second so that the old screen is
    /// gone before it opens again for the given skill and the current state.
    /// </summary>
    private static void Reopen(Pilot game, int skillId)
    {
        if (game.Views.Contains(nameof(BattleSkillInfoView)))
        {
            game.Find(nameof(BattleSkillInfoView)).Get<UIBoxBase>()!.Hide();
            game.Step(0.5);
        }

        game.Open(ListenID.OPEN_BATTLESKILLINFO_VIEW, nameof(BattleSkillInfoView), skillId);
    }
}

using AntColony.Dev.Gallery;
using AntColony.Game.Tests.UI;

namespace AntColony.Game.Tests.BattleUI;

/// <summary>The records of the battle skills, the rules that unlock and raise them, and the screen that shows a skill.</summary>
public sealed class SkillRuleTests
{
    private const int Acorns = 1;
    private const int Summon = 5;
    private const int Spores = 8;

    private static BattleSkill SkillOf(int id) => BattleSkill.All.First(skill => skill.Row.id == id);

    [Fact]
    public void TheSlotsAndLevelsAreReadAndWrittenAsTheSaveHoldsThem() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(15);
        var save = LocalData.Instance;
        Assert.Equal(-1, BattleSkillModel.GetSlot(2));
        BattleSkillModel.SetSlot(2, 0);
        Assert.Equal((0, "2|0"), (BattleSkillModel.GetSlot(2), save.pListBattleSkill[^1]));

        // A level above the table's top, a skill that is gone, and an entry of one pair.
        save.pListBattleSkillInfo =
            ["pSkillId:2,pSkillLvl:7,pAdWatchVal:1", "pSkillId:4711,pSkillLvl:2,pAdWatchVal:0", "pSkillId:3"];
        var model = new BattleSkillModel();
        var nectar = model.GetInfo(2);
        Assert.Equal((5, 1), (nectar.pSkillLvl, nectar.pAdWatchVal));
        var gone = model.GetInfo(4711);
        Assert.Equal((1, 0), (gone.pSkillLvl, gone.pAdWatchVal));
        Assert.Equal(3, save.pListBattleSkillInfo.Count);

        gone.pAdWatchVal = 2;
        model.SetInfo(gone);
        Assert.Equal(
            ["pSkillId:2,pSkillLvl:5,pAdWatchVal:1", "pSkillId:4711,pSkillLvl:1,pAdWatchVal:2"], save.pListBattleSkillInfo);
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
        acorns.Info.pSkillLvl = 3; // its price: 4 pieces and 2700 coins, or two ads

        // Pieces held, coins held, ads watched; then whether it asks for ads, and whether it has a red dot.
        (int Pieces, int Coins, int Ads, bool AsksForAds, bool RedDot)[] cases =
        [
            (0, 3000, 0, true, false),
            (4, 3000, 0, false, true),
            (4, 3000, 1, true, true),
            (4, 2000, 0, true, false),
        ];
        foreach (var (pieces, coins, ads, asksForAds, redDot) in cases)
        {
            Screens.SetAmount(ESourceType.SkillPiece1, pieces);
            Screens.SetAmount(ESourceType.Coin, coins);
            acorns.Info.pAdWatchVal = ads;
            var found = (acorns.HasCost, acorns.AsksForAds, BattleSkillRedDot.GetSingleRedDot(acorns));
            Assert.Equal((true, asksForAds, redDot), found);
        }

        var spores = SkillOf(Spores);
        spores.SaveOwned(true);
        Assert.Equal((false, true, false), (spores.HasCost, spores.AsksForAds, BattleSkillRedDot.GetSingleRedDot(spores)));

        acorns.Info.pSkillLvl = acorns.Row.MaxLvl;
        Assert.False(BattleSkillRedDot.GetSingleRedDot(acorns));
    });

    [Fact]
    public void ASkillIsEarnedByProgressOnlyOnceItsLevelIsPassed() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(15);
        var summon = SkillOf(Summon);
        foreach (int level in (int[])[summon.Row.UnLockSectionId, summon.Row.UnLockSectionId + 1])
        {
            GameChapterLogic.Instance.mSectionId = level;
            Screens.Raise(ListenID.REFRESH_RESOURCE_VAL);
            Assert.Equal(level > summon.Row.UnLockSectionId, summon.Had.pIsHad);
        }

        Assert.Contains(LocalData.Instance.pListBattleSkillHad, entry => entry.StartsWith($"pSkillId:{Summon},pIsHad:True"));
    });

    [Fact]
    public void TheDetailsOfASkillShowItsLockItsCooldownAndTheSummonsLevel() => Sandbox.Play(game =>
    {
        const string content = "BattleSkillInfoView/Content";
        new Skirmish(game).Enter(15);
        ViewTour.Speak("zh");
        var summon = SkillOf(Summon);
        GameChapterLogic.Instance.mSectionId = summon.Row.UnLockSectionId;
        game.Open(ListenID.OPEN_BATTLESKILLINFO_VIEW, nameof(BattleSkillInfoView), Summon);
        var level = summon.Level;
        int soldierLevel = int.Parse(level.ContentNum[1]) + PureBaseRoom.mRoomLvl;
        Assert.Equal($"召唤{level.ContentNum[0]}只{soldierLevel}级兵蚁", game.Text($"{content}/Layout/ObjCur/TxtCurInfo"));
        Assert.Equal($"{(level.Cold + 999) / 1000}s", game.Text($"{content}/Cold/TxtCold"));
        Assert.True(game.Find($"{content}/TxtLock").IsActive);
        Assert.False(game.Find($"{content}/Upgrade/ObjUp").IsActive);

        game.Find(nameof(BattleSkillInfoView)).Get<UIBoxBase>()!.Hide();
        game.Step(0.5);
        GameChapterLogic.Instance.mSectionId = summon.Row.UnLockSectionId + 1;
        game.Open(ListenID.OPEN_BATTLESKILLINFO_VIEW, nameof(BattleSkillInfoView), Summon);
        Assert.False(game.Find($"{content}/TxtLock").IsActive);
    });
}

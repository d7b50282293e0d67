using AntColony.Game.Tests.Meta;
using AntColony.Game.Tests.UI;

namespace AntColony.Game.Tests.BattleUI;

/// <summary>The battle screen, played through the pointer.</summary>
public sealed class HudTests
{
    private static BattleProperty Battle => BattleManager.BattleProperty;

    private static int[] Cards =>
        [.. Screens.View<BattleView>().Owner.GetAllInChildren<BattleCardItem>().Select(card => card.pSoldierId)];

    [Fact]
    public void PowerIsSpentAndReturnsAndStandsStillInThePause() => Sandbox.Play(game =>
    {
        Fight(game, level: 24);
        var (full, dealt) = (Battle.PowerLeft, Cards[0]);
        game.Drag([new(270, 640), new(272, 640)], seconds: 0.1);
        Assert.Single(Skirmish.Soldiers);
        Assert.Equal(full - ConfigData.soldier.GetById(dealt)!.power, Battle.PowerLeft);

        game.Drag([new(100, 680), new(440, 680)], seconds: 0.3);
        int spent = Battle.PowerLeft;
        game.Step(3);
        Assert.InRange(Battle.PowerLeft - spent, 2, 4);

        game.Press("BattleView/Content/Pause");
        game.Until(nameof(BattlePauseView));
        var frozen = (Battle.PowerLeft, Battle.LeftTime);
        game.Step(3);
        Assert.Equal(frozen, (Battle.PowerLeft, Battle.LeftTime));
        game.Press("BattlePauseView/Content/ObjInfo/BtnBattleContinue");
        game.Step(1.5);
        Assert.True(Battle.PowerLeft > frozen.PowerLeft && Battle.LeftTime < frozen.LeftTime);
    });

    [Fact]
    public void AUsedCardIsReplacedWhenFourKindsAreOwned() => Sandbox.Play(game =>
    {
        Fight(game, level: 3, 2, 3, 4);
        int[] dealt = Cards;
        game.Drag([new(200, 640), new(340, 640)], seconds: 0.3);
        game.Step(2);
        Assert.Equal(dealt[1..], Cards[..2]);
        Assert.DoesNotContain(Cards[2], dealt);
    });

    [Fact]
    public void ReinforcementsAreOfferedFromLevelSixteenOnceTimeRunsShort() => Sandbox.Play(game =>
    {
        const string button = "BattleView/UIAdSoldier/BtnAdSoldier";
        foreach (var (level, isOffered) in new[] { (15, false), (16, true), (18, true) })
        {
            Fight(game, level);
            Assert.False(Controls.IsInReach(game, button), $"Level {level} offers reinforcements from the start.");
            Battle.AddGameTime(8 - Battle.LeftTime);
            game.Step(2);
            Assert.True(isOffered == Controls.IsInReach(game, button), $"Level {level}: offered {!isOffered}.");
        }
    });

    [Fact]
    public void ReinforcementsAddTimeAndTheirCard() => Sandbox.Play(game =>
    {
        const string button = "BattleView/UIAdSoldier/BtnAdSoldier";
        Fight(game, level: 16);
        Battle.AddGameTime(8 - Battle.LeftTime);
        game.Step(2);
        game.Press(button);
        game.Until(nameof(BattleAdSoldierView));
        game.Step(1);
        game.Watch("BattleAdSoldierView/Content/BtnAdSoldoerViewAd");
        game.Step(1);
        Assert.InRange(Battle.LeftTime, 18, 23);
        Assert.Equal(13, Cards[0]);
        Assert.False(Controls.IsInReach(game, button));
    });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 780)]
    public void DefenceArrowsAndLootCountersStayOnTheScreen(int width, int height) => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Size = new(width, height) });
        var (skirmish, screen) = (new Skirmish(game), new Rect(0, 0, width, height));
        skirmish.Enter(8);
        skirmish.Begin();
        skirmish.Until(() => game.TryFind("BattleView/UIDefMode") is { IsActive: true });
        var arrows = game.Find("BattleView/UIDefMode").Children.Where(arrow => arrow.IsActive).ToList();
        Assert.NotEmpty(arrows);
        Assert.All(arrows, arrow => Assert.True(screen.Contains(game.RectOf(arrow).Centre)));

        Fight(game, level: 7);
        var counter = game.Find("BattleView/UISourceCollect").Children.First(child => child.IsActive);
        string label = $"BattleView/UISourceCollect/{counter.Name}/Text", before = game.Text(label);
        game.Drag([new Vector2(0.3f, 0.6f) * Display.Size, new Vector2(0.7f, 0.6f) * Display.Size]);
        game.Until(() => game.Text(label) != before);
        Assert.True(screen.Contains(game.RectOf(counter).Centre));
    });

    [Fact]
    public void ASkillIsUnlockedEquippedRaisedAndUsed() => Sandbox.Play(game =>
    {
        const string button = "BattleView/UIBVSkill/1/Skill1/BtnClick";
        new Skirmish(game).Enter(12);
        BattleSkillModel.SetSlot(1, 4711);
        Screens.SetAmount(ESourceType.Coin, 1_000_000);
        game.Open(ListenID.OPEN_BATTLESKILL_VIEW, nameof(BattleSkillView));
        string Row(int id) => "BattleSkillView/Content/Scroll/Viewport/Content/"
            + Screens.View<BattleSkillView>().Owner.GetAllInChildren<BattleSkillItem>().First(row => row.Skill.Row.id == id)
                .Owner.Name;

        game.Watch($"{Row(3)}/ObjLock/BtnAd");
        Assert.False(BattleSkill.All.First(skill => skill.Row.id == 3).Had.pIsHad);
        game.Watch($"{Row(3)}/ObjLock/BtnAd");
        Assert.True(BattleSkill.All.First(skill => skill.Row.id == 3).Had.pIsHad);

        game.Push($"{Row(1)}/ObjUnLock/BtnUse");
        var acorns = BattleSkill.InSlot(1)!;
        long price = acorns.Level.SourceVals.Select(amount => (long)amount).First();
        game.Push($"{Row(1)}/ObjUnLock/BtnUp");
        game.Step(1);
        game.Push("BattleSkillInfoView/Content/Upgrade/ObjUp/Btn");
        Assert.Equal((2, 1_000_000 - price), (acorns.Info.pSkillLvl, Screens.Amount(ESourceType.Coin)));

        Fight(game, level: 12);
        int full = Battle.PowerLeft;
        game.Press(button);
        Assert.Equal(full - acorns.Level.PowerNum, Battle.PowerLeft);
        game.Until(() => Skirmish.Enemies.Any(enemy => enemy.Property.currentHealth < enemy.Property.totalHealth), seconds: 5);
        int left = Battle.PowerLeft;
        game.Tap(button);
        Assert.True(Battle.PowerLeft >= left, "It is cooling down.");
    });

    [Fact]
    public void AWinsRewardIsSavedEvenIfTheGameClosesAtOnce() => Sandbox.Play(game =>
    {
        Fight(game, level: 1);
        int before = Screens.Amount(ESourceType.Coin);
        Skirmish.KillEnemies();
        game.Until(nameof(FinishView));
        Stage.Quit();
        var saved =
            FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(Path.Combine(LocalData.savePath, "LocalData.json"))));
        Assert.Equal(2, saved.pChapterSection);
        Assert.Contains((int)saved.GetProperty(ESourceType.Coin) - before, (int[])[3200, 4000]);
    });

    private static void Fight(Pilot game, int level, params int[] soldiers)
    {
        var skirmish = new Skirmish(game);
        Array.ForEach(soldiers, id => PureAntManager.Instance.NotifyGetAntNoView(id, 1, showGetView: false));
        skirmish.Enter(level);
        skirmish.Begin();
        skirmish.SkipTo(1);
        game.Step(0.5);
    }
}

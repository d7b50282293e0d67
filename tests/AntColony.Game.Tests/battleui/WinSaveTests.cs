namespace AntColony.Game.Tests.BattleUI;

/// <summary>
/// A win is on disk before a screen tells of it, so a game killed there keeps it; and the screens that follow pay it no more.
/// </summary>
public sealed class WinSaveTests
{
    private const string Next = "FinishView/UIWinInfo/Btns/BtnNext";

    [Fact]
    public void AWinIsOnDiskAtTheFirstFrameOfItsScreenAndTheScreenPaysNothingMore() => Sandbox.Play(game =>
    {
        int before = Win(game, level: 1, firstScreen: nameof(FinishView));
        var onDisk = OnDisk();
        Assert.Equal(2, onDisk.pChapterSection);
        Assert.Contains(1, onDisk.pListChapterUnLock);
        Assert.Equal(Screens.Amount(ESourceType.Coin), (int)onDisk.GetProperty(ESourceType.Coin));
        Assert.Contains((int)onDisk.GetProperty(ESourceType.Coin) - before, (int[])[3200, 4000]);

        game.Until(() => game.TryFind(Next) is { IsActive: true }, what: "the win screen's buttons");
        Assert.Equal((int)onDisk.GetProperty(ESourceType.Coin), Screens.Amount(ESourceType.Coin));
        var shown = $"x{ExtendFunc.SourceTxtFormat(onDisk.GetProperty(ESourceType.Coin) - before)}";
        Assert.Equal(shown, game.Text("FinishView/UIWinInfo/Layout/Items/Item0/BG/Text"));
        Assert.Equal(2, CurrentLevel.Id);
    });

    [Fact]
    public void ABossWinIsOnDiskBeforeItsPetIsOfferedAndTheWinScreenAfterThePetPaysNothingMore() => Sandbox.Play(game =>
    {
        int before = Win(game, level: 10, firstScreen: nameof(CaptiveView));
        var onDisk = OnDisk();
        Assert.Equal(11, onDisk.pChapterSection);
        Assert.True(onDisk.GetProperty(ESourceType.Coin) > before, "The boss's coins are not on disk.");
        Assert.Equal(Screens.Amount(ESourceType.Coin), (int)onDisk.GetProperty(ESourceType.Coin));

        // The offer is still that of the level won: its pet is the gift of level 10.
        Assert.True(CaptiveView.IsFree);
        game.Step(1.5);
        game.Press("CaptiveView/ObjCave/Content/BtnCaptiveSell");
        game.Until(nameof(FinishView));
        game.Until(() => game.TryFind(Next) is { IsActive: true }, what: "the win screen's buttons");
        Assert.Equal((int)onDisk.GetProperty(ESourceType.Coin), Screens.Amount(ESourceType.Coin));
        Assert.Equal(11, CurrentLevel.Id);
    });

    /// <summary>
    /// The chest level's win is paid when its result delay ends, while coins knocked out of the chest at the end are still on
    /// their way to the counter. Each is paid and saved as the counter counts it, and the win screen shows the whole.
    /// </summary>
    [Fact]
    public void AWelfareWinPaysAndShowsEveryCoinThatItsCounterCounts() => Sandbox.Play(game =>
    {
        const int CoinBall = 4;
        var skirmish = new Skirmish(game);
        skirmish.Enter(7);
        skirmish.Begin();
        skirmish.SkipTo(1);
        var view = Screens.View<BattleView>().Owner;
        int card = view.GetAllInChildren<BattleCardItem>().First().pSoldierId;
        var chest = Assert.Single(Skirmish.Enemies).Position;
        foreach (var place in Enumerable.Range(0, 14))
        {
            Skirmish.AddSoldier(card, chest + new Vector3((place % 7) - 3, 0, -2 - (place / 7)));
        }

        const string counter = "BattleView/UISourceCollect/Source_1/Text";
        int before = Screens.Amount(ESourceType.Coin);
        int Paid() => Screens.Amount(ESourceType.Coin) - before;
        var paidAtWin = -1;
        EventManager.Instance.AddListener(ListenID.OPEN_FINISH_VIEW, _ => paidAtWin = Paid());
        BattleManager.BattleProperty.LeftTime = 10;
        game.Until(nameof(FinishView), seconds: 30);
        game.Until(() => game.TryFind(Next) is { IsActive: true }, what: "the win screen's buttons");

        // A coin that lands after the rewards have shown is paid too.
        Screens.Raise(ListenID.BATTLE_BALL_ITEM, CoinBall, 1, chest);
        game.Step(3);
        int counted = int.Parse(game.Text(counter));
        Assert.True(paidAtWin < counted - 20, $"No coin arrived after the win was paid: {paidAtWin} of {counted}.");
        Assert.Equal((counted, counted), (Paid(), (int)OnDisk().GetProperty(ESourceType.Coin) - before));
        Assert.Equal($"x{counted}", game.Text("FinishView/UIWinInfo/Layout/Items/Item0/BG/Text"));
        Assert.Equal([KeyValuePair.Create((int)ESourceType.Coin, counted)], FinishModel.Instance.Rewards);

        // Once the battle is left nothing more is paid for it, not even by the next fight at the chest before its own win.
        game.Press(Next);
        skirmish.Enter(7);
        skirmish.Begin();
        skirmish.SkipTo(1);
        Screens.Raise(ListenID.BATTLE_SOURCE_COLLECT, (int)ESourceType.Coin, counted + 100f);
        Assert.Equal(counted, Paid());
    });

    /// <summary>Wins a level and stops at the first frame of the first screen after; returns the coins held before.</summary>
    private static int Win(Pilot game, int level, string firstScreen)
    {
        var skirmish = new Skirmish(game);
        skirmish.Enter(level);
        skirmish.Begin();
        skirmish.SkipTo(BattleManager.BattleRoundManager!.totalRound);
        int before = Screens.Amount(ESourceType.Coin);
        Skirmish.KillEnemies();
        game.Until(firstScreen);
        return before;
    }

    private static LocalData OnDisk() =>
        FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(Path.Combine(LocalData.savePath, "LocalData.json"))));
}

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

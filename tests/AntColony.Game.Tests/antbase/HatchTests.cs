using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

public sealed class HatchTests
{
    [Fact]
    public void TheFirstOfAKindIsRevealedAndTheNextJustAppears() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game);
        BigInteger coins = Save.GetProperty(ESourceType.Coin);
        player.Tap(HatchButton);
        game.Until(nameof(GetBirthAntView));
        Assert.Equal(coins - ConfigData.fuse.GetById(1)!.coin, Save.GetProperty(ESourceType.Coin));
        Assert.Equal([1], InFile);
        Assert.Empty(OnLand);

        player.Tap("GetBirthAntView/Effect/BtnSkip");
        Assert.Equal($"{ConfigData.soldier.GetById(1)!.hp}", game.Text("GetBirthAntView/Content/TxtHp"));
        player.Tap("GetBirthAntView/Content/BtnSure");
        game.Step(1.5);
        Assert.Equal([1, 1], OnLand);
        Assert.Equal(OnLand, InFile);
        Assert.Equal(["获得{0}"], player.Hints);
        Assert.Equal(2, Save.pPureCount);
    });

    [Fact]
    public void ARevealedSoldierTurnsOnlyWhenDragged() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game);
        player.Tap(HatchButton);
        game.Until(nameof(GetBirthAntView));
        player.Tap("GetBirthAntView/Effect/BtnSkip");
        game.Step(0.5);
        string model = ConfigData.soldier.GetById(1)!.model;
        SceneObject shown = game.Find("RenderTextureRoot").Children.Single(rig => rig.Name == $"RenderNode_{model}")
            .Find("UIModelRoot")!.Children.Single();
        Assert.Equal(180, shown.LocalEuler.Y, tolerance: 0.1);
        game.Step(2);
        Assert.Equal(180, shown.LocalEuler.Y, tolerance: 0.1);

        var middle = game.RectOf(game.Find("GetBirthAntView/Content/ImgIcon")).Centre;
        game.Drag([middle, middle - Vector2.UnitX * 3], seconds: 0.1);
        game.Step(1);
        Assert.Equal(225, shown.LocalEuler.Y, tolerance: 0.1);
    });

    [Fact]
    public void WithoutCoinsTheOfferOpensAndNothingChanges() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 1);
        Screens.SetAmount(ESourceType.Coin, 5);
        player.Tap(HatchButton);
        game.Until(nameof(TipGoldView));
        Assert.Equal(("5", 0, 0), (Save.pCoin, Save.pPureCount, Save.pPureEggStep));
        Assert.Equal([1], InFile);
    });

    [Theory]
    [InlineData(true, "leave")]
    [InlineData(true, "pause")]
    [InlineData(true, "quit")]
    [InlineData(false, "leave")]
    [InlineData(false, "pause")]
    [InlineData(false, "quit")]
    public void AnInterruptedHatchIsBookedExactlyOnce(bool isKnown, string interruption) => Sandbox.Play(game =>
    {
        BasePlayer player = With(game);
        Save.pListHadPureAnt = isKnown ? [1] : [];
        PureAntManager.Instance.NotifyEggAnt();
        player.Interrupt(interruption);
        Assert.Equal([1], InFile);
        if (interruption != "quit")
        {
            game.Step(2);
            player.Enter();
            UIManager.Instance.HidePanel(nameof(GetBirthAntView));
            game.Step(1);
            Assert.Equal([1], InFile);
            Assert.Equal([1], OnLand);
        }
    });

    [Fact]
    public void NoHatchIsPaidDuringARevealOrAfterTheBaseWasLeft() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game);
        PureAntManager.Instance.NotifyEggAnt();
        string coins = Save.pCoin;
        PureAntManager.Instance.NotifyEggAnt();
        game.Step(2.5);
        PureAntManager.Instance.NotifyEggAnt();

        player.Tap("GetBirthAntView/Content/BtnSure");
        player.Leave();
        game.Step(2);
        player.Enter();
        Assert.Equal(coins, Save.pCoin);
        Assert.Equal([1], OnLand);
    });

    [Fact]
    public void ARoomHatchesItsOwnLevelAndSometimesTwoAbove() => Sandbox.Run(() =>
    {
        LocalData save = GameData.Tables.LoadPlayer();
        save.pPureCount = ConfigData.fuse.GetById(4)!.PureCount;
        PureBaseRoom.InitBaseRoomInfo();
        (int Id, bool IsHigh)[] rolls =
            [.. Enumerable.Range(0, 1002).Select(_ => (PureBaseRoom.GetBirthAntId(out bool high), high))];

        Assert.Equal([(1, false), (1, false)], rolls[..2]);
        Assert.Equal([(5, false), (7, true)], rolls[2..].Distinct().Order());
        Assert.InRange(rolls.Count(roll => roll.IsHigh), 150, 250);
    });

    [Fact]
    public void TheAlbumIsGreyUntilASoldierIsObtained() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 9, 2);
        player.Tap("PureView/Content/Right/BtnPic");
        game.Until(nameof(PicView));
        game.Step(2);
        PicItem[] cells = [.. game.Find("PicView").GetAllInChildren<PicItem>()];
        Assert.Equal(31, cells.Length);
        Assert.Equal([2, 9, 1, 3], cells[..4].Select(cell => cell.pId));
        Assert.Equal([2, 9], cells.Where(cell => !cell.Child<UiPicture>("ImgIcon").Grey).Select(cell => cell.pId));

        player.Tap("PicView/UIAntsPic/Content/Scroll/Viewport/Content/AntItem3/BtnClick");
        game.Until(nameof(PicItemInfoView));
        Assert.Equal(ConfigData.soldier.GetById(3)!.DisplayName(), game.Text("PicItemInfoView/Content/TxtName"));
    });
}

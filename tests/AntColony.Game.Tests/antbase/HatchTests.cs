/*
 * Follows a hatch from the tap on the button through payment, roll, reveal and booking, and checks
 * the room level behind price and roll, the lineup slots and the album. With opens a base holding
 * the given soldiers; the tests then compare Save, the state in memory, with OnDisk and InFile,
 * what the save file holds, and OnLand, the ants standing in the base. Those views change at
 * different moments, and many checks are about which one changes first. Rules that need no scene
 * run under Sandbox.Run, which needs the player and the tables loaded before PureBaseRoom is
 * asked.
 */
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
        // By the time the reveal shows, the soldier is already booked in the file, although no ant
        // stands in the base yet.
        Assert.Equal([1], InFile);
        Assert.Empty(OnLand);

        player.Tap("GetBirthAntView/Effect/BtnSkip");
        Assert.Equal($"{ConfigData.soldier.GetById(1)!.hp}", game.Text("GetBirthAntView/Content/TxtHp"));
        // BtnSure closes the reveal and also hatches once more, which is why two ants and a count
        // of 2 follow from a single tap on the hatch button. The second soldier is known by now,
        // so it brings a hint and no new reveal.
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
        // The model stands in a rig of its own under RenderTextureRoot, named after the model, not
        // under the view that shows it.
        SceneObject shown = game.Find("RenderTextureRoot").Children.Single(rig => rig.Name == $"RenderNode_{model}")
            .Find("UIModelRoot")!.Children.Single();
        Assert.Equal(180, shown.LocalEuler.Y, tolerance: 0.1);
        game.Step(2);
        Assert.Equal(180, shown.LocalEuler.Y, tolerance: 0.1);

        var middle = game.RectOf(game.Find("GetBirthAntView/Content/ImgIcon")).Centre;
        // A drag of 3 to the left turns the model by 45 degrees, from 180 to 225. The second that
        // follows lets the turn finish before it is measured.
        game.Drag([middle, middle - Vector2.UnitX * 3], seconds: 0.1);
        game.Step(1);
        Assert.Equal(225, shown.LocalEuler.Y, tolerance: 0.1);
    });

    [Fact]
    public void WithoutCoinsTheOfferOpensAndNothingChanges() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 1);
        // Set after the base has opened and below the price of a hatch, so the tap must leave
        // coins, hatch count and egg step alone.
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
        // Chooses the path: a known soldier 1 is hatched without a reveal, an unknown one with it.
        // Both have to be booked when the interruption comes.
        Save.pListHadPureAnt = isKnown ? [1] : [];
        PureAntManager.Instance.NotifyEggAnt();
        player.Interrupt(interruption);
        Assert.Equal([1], InFile);
        // After a quit there is no game to return to. In the other cases a hatch booked twice
        // would show up as [1, 1] after the return.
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

    /// <summary>
    /// Until a hatch is booked, the file holds neither its payment nor its roll: a game killed in between has neither paid nor
    /// hatched. A guided hatch of a known soldier is booked 0.3 s after the tap, a new soldier's when its reveal shows.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UntilItIsBookedAHatchIsNotInTheFileAtAll(bool isKnown) => Sandbox.Play(game =>
    {
        BasePlayer player = With(game);
        Save.pListHadPureAnt = isKnown ? [1] : [];
        // Writes the chosen list to the file first, so that the later comparison with OnDisk
        // starts from a known state.
        Save.Save();
        string coins = Save.pCoin;
        player.Tap(HatchButton);
        // The payment is taken in memory at once; only the file still shows the old coins.
        Assert.NotEqual(coins, Save.pCoin);
        Assert.Equal((coins, 0, isKnown ? 1 : 0), (OnDisk.pCoin, OnDisk.pPureEggStep, OnDisk.pListHadPureAnt.Count));
        Assert.Empty(InFile);

        game.Until(() => InFile.Length > 0);
        // Coins, egg step and known soldiers must reach the file together with the hatched
        // soldier, not one after another.
        Assert.Equal((Save.pCoin, 1, 1), (OnDisk.pCoin, OnDisk.pPureEggStep, OnDisk.pListHadPureAnt.Count));
        Assert.Equal([1], InFile);
    });

    [Fact]
    public void NoHatchIsPaidDuringARevealOrAfterTheBaseWasLeft() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game);
        PureAntManager.Instance.NotifyEggAnt();
        // Taken after the first hatch was paid, so the two further requests, one at once and one
        // 2.5 seconds later, must leave this amount unchanged.
        string coins = Save.pCoin;
        PureAntManager.Instance.NotifyEggAnt();
        game.Step(2.5);
        PureAntManager.Instance.NotifyEggAnt();

        // BtnSure would hatch again, but the base is left at once. That hatch must neither be paid
        // nor appear on return.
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
        // Has to be set before InitBaseRoomInfo, which takes the level from it. Reaching the count
        // of row 4 puts the room on level 5.
        save.pPureCount = ConfigData.fuse.GetById(4)!.PureCount;
        PureBaseRoom.InitBaseRoomInfo();
        (int Id, bool IsHigh)[] rolls =
            [.. Enumerable.Range(0, 1002).Select(_ => (PureBaseRoom.GetBirthAntId(out bool high), high))];

        // The first two rolls give soldier 1 even in a room of level 5; only the 1000 rolls after
        // them follow the level.
        Assert.Equal([(1, false), (1, false)], rolls[..2]);
        Assert.Equal([(5, false), (7, true)], rolls[2..].Distinct().Order());
        // Fits a chance of about one in five: 200 are expected in 1000 rolls with a standard
        // deviation near 13, so luck alone very rarely leaves this range.
        Assert.InRange(rolls.Count(roll => roll.IsHigh), 150, 250);
    });

    /// <summary>
    /// The hatch button's bar counts the hatches since the room's level began, toward the count of the next; past the
    /// last row's count the room keeps the last level, with a full bar.
    /// </summary>
    [Theory]
    [InlineData("10", 0, "Lv1", 0)]
    [InlineData("10", 4, "Lv1", 0.4f)]
    [InlineData("10, 30", 15, "Lv2", 0.25f)]
    [InlineData("10, 30", 40, "Lv2", 1)]
    public void TheBarFillsWithTheHatchesOfTheRoomsLevel(string counts, int hatches, string level, float fill) =>
        Sandbox.Play(game =>
    {
        int[] rows = [.. counts.Split(", ").Select(int.Parse)];
        string table = string.Join(
            ", ", rows.Select((count, i) => $$"""{"id": {{i + 1}}, "coin": 10, "PureCount": {{count}}}"""));
        ConfigData.fuse = FuseCfgReader.Parse($$"""{"fuse": [{{table}}]}""");
        With(game);
        Save.pPureCount = hatches;
        // Changing the count in memory does not move the bar; this call works out the level again
        // and redraws it.
        PureBaseRoom.SetBaseRoomLvl();
        Assert.Equal(level, game.Text("PureView/Content/BtnDouble/Body/ObjFill/TxtFill"));
        // With counts 10 and 30, 15 hatches are 5 into a level that spans 20, which gives 0.25. At
        // 40 the last count is passed and the bar stays at 1.
        Assert.Equal(fill, game.Find("PureView/Content/BtnDouble/Body/ObjFill/ImgFill").Expect<UiImage>().Fill, 0.0001f);
    });

    /// <summary>A hatch costs the row's coins when there are any, else its diamonds, counted in single precision.</summary>
    [Theory]
    [InlineData(1000, 0, 1000UL, ESourceType.Coin)]
    [InlineData(0, 50, 50UL, ESourceType.Energy)]
    [InlineData(0, 0, 0UL, ESourceType.Energy)]
    [InlineData(16_777_217, 0, 16_777_216UL, ESourceType.Coin)]
    public void AHatchCostsCoinsOrElseDiamonds(int coin, int energy, ulong price, ESourceType kind) => Sandbox.Run(() =>
    {
        GameData.Tables.LoadPlayer();
        ConfigData.fuse = FuseCfgReader.Parse(
            $$"""{"fuse": [{"id": 1, "coin": {{coin}}, "energy": {{energy}}, "PureCount": 10}]}""");
        // Must follow the replaced table, since the price is read from the row of the level found
        // here.
        PureBaseRoom.InitBaseRoomLvl();
        // 16,777,217 is 2^24 + 1, which single precision cannot hold, so the price comes out as
        // 16,777,216. With neither coins nor diamonds in the row, the kind is still Energy.
        Assert.Equal((price, (int)kind), (PureBaseRoom.GetPayCost(out int costType), costType));
    });

    /// <summary>
    /// A lineup slot is set where its entry stands, or added; -1 takes the entry out, or enters itself in an empty list. The
    /// file is written every time.
    /// </summary>
    [Theory]
    [InlineData("", "2", -1, "2|-1")]
    [InlineData("1|4", "2", -1, "1|4")]
    [InlineData("1|4 2|5", "2", -1, "1|4")]
    [InlineData("1|4 2|5", "2", 7, "1|4 2|7")]
    [InlineData("1|4", "3", 0, "1|4 3|0")]
    public void ALineupSlotIsSetInPlaceOrAdded(string before, string slot, int soldierId, string after) => Sandbox.Run(() =>
    {
        GameData.Tables.LoadPlayer();
        // Dropping empty entries makes "" an empty list; otherwise it would hold one blank entry
        // and the first case would test something else.
        Save.pListRoomStage = [.. before.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        PureBaseRoom.SetStageAnt(slot, soldierId);
        Assert.Equal(after, string.Join(' ', Save.pListRoomStage));
        // Nothing here calls Save, so the equal lists show that setting a slot writes the file
        // itself, even when the entries end up as they were.
        Assert.Equal(Save.pListRoomStage, OnDisk.pListRoomStage);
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
        // Owned soldiers come first and are ordered by id, 2 before 9 although they were given the
        // other way round; the rest follow from 1.
        Assert.Equal([2, 9, 1, 3], cells[..4].Select(cell => cell.pId));
        Assert.Equal([2, 9], cells.Where(cell => !cell.Child<UiPicture>("ImgIcon").Grey).Select(cell => cell.pId));

        // Soldier 3 is still grey, yet its cell opens the details under its real name.
        player.Tap("PicView/UIAntsPic/Content/Scroll/Viewport/Content/AntItem3/BtnClick");
        game.Until(nameof(PicItemInfoView));
        Assert.Equal(ConfigData.soldier.GetById(3)!.DisplayName(), game.Text("PicItemInfoView/Content/TxtName"));
    });
}

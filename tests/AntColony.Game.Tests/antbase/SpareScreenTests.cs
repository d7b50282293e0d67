/*
 * Plays the screens of the base around soldiers: the battle lineup, training, the power gain popup
 * and the merge offer. Each test runs in its own sandboxed game, writes the owned soldiers and
 * amounts it relies on into the save, and only then opens a view by raising its notice. Buttons
 * are pressed by their scene paths, and the outcome is read from the saved lists, the amounts, the
 * shown texts or the list of open views. Steps of game time are part of the checks, since several
 * popups close by themselves.
 */
namespace AntColony.Game.Tests.AntBase;

public sealed class SpareScreenTests
{
    private const string Candidates = "PopSoldierView/Content/Scroll/Viewport/Content";
    private const string Types = "TrainAntView/Content/Scroll/Viewport/Content";

    private static LocalData Save => LocalData.Instance;

    /// <summary>
    /// Lineup entries read slot|soldier. Four presses for three slots leave soldier 4 in slot 1,
    /// and soldier 1 is back among the candidates.
    /// </summary>
    [Fact]
    public void TheLineupFillsItsFirstEmptySlotAndIsDealtInBattle() => Sandbox.PlayBare(game =>
    {
        Save.pListSoldierId = [1, 2, 3, 4];
        game.Open(ListenID.POPSOLDIER_OPEN_VIEW, nameof(PopSoldierView));
        for (var row = 0; row < 4; row++)
        {
            game.Press($"{Candidates}/OFF{row}/Info/BtnGo");
        }

        Assert.Equal(["1|4", "2|2", "3|3"], Save.pListRoomStage);
        Assert.False(game.Find($"{Candidates}/OFF3/Info/BtnGo").IsActive);

        // An emptied slot keeps its entry with soldier 0, so the list stays three long and later
        // entries keep their index.
        game.Press("PopSoldierView/Content/Top/ON2/Info/BtnCancel");
        Assert.Equal("2|0", Save.pListRoomStage[1]);
        // OFF0 stands for soldier 1, who lands in slot 2 because slots 1 and 3 are taken.
        game.Press($"{Candidates}/OFF0/Info/BtnGo");
        Assert.Equal(["1|4", "2|1", "3|3"], Save.pListRoomStage);

        var fight = new Skirmish(game);
        fight.Enter(2);
        fight.Begin();
        game.Step(1);
        var cards = View<BattleView>().Owner.GetAllInChildren<BattleCardItem>();
        Assert.Equal([4, 1, 3], cards.OrderBy(card => card.Slot).Select(card => card.pSoldierId));
    });

    /// <summary>
    /// Item1 of the list trains type 3, as the saved entry 3|2 shows. The first step is bought with
    /// exactly its price, so nothing is left. The last is bought from one below the top with 5
    /// coins to spare.
    /// </summary>
    [Fact]
    public void TrainingChargesRaisesTheLevelAndEndsAtTheTop() => Sandbox.PlayBare(game =>
    {
        Save.pListSoldierId = [1, 3];
        SetAmount(ESourceType.Coin, ConfigData.soldiertypeupgrade.GetById(1)!.coin);
        game.Open(ListenID.OPEN_TRAINANT_VIEW, nameof(TrainAntView));
        Assert.True(game.Find($"{Types}/Item2/ObjLock").IsActive);
        Assert.False(game.Find($"{Types}/Item1/ObjUnLock/BtnTrain/RedDot").IsActive);

        // The popup's number is the gain alone, so the old power plus that gain must equal the
        // power that the list shows afterwards.
        var power = int.Parse(game.Text($"{Types}/Item1/ObjUnLock/TxtCurPower"));
        game.Press($"{Types}/Item1/ObjUnLock/BtnTrain");
        game.Until(nameof(PowerView));
        power += int.Parse(game.Text("PowerView/Content/Layout/TxtNum"));
        Assert.Equal($"{power}", game.Text($"{Types}/Item1/ObjUnLock/TxtCurPower"));
        Assert.Equal((0, "3|2"), (Amount(ESourceType.Coin), Assert.Single(Save.pListAntTrain)));
        game.Until(() => !game.Views.Contains(nameof(PowerView)));

        var top = SoldierAtbManager.GetMaxTrainLvl();
        SoldierAtbManager.SetTrainLvl(3, top - 1);
        SetAmount(ESourceType.Coin, ConfigData.soldiertypeupgrade.GetById(top - 1)!.coin + 5);
        game.Open(ListenID.TRAIN_OPEN_VIEW, nameof(TrainView), 3);
        game.Press("TrainView/Content/BtnTrain");
        // The view is opened once more so that its buttons are read at the top level, where
        // neither the paid step nor the video is offered.
        game.Open(ListenID.TRAIN_OPEN_VIEW, nameof(TrainView), 3);
        Assert.Equal((5, top), (Amount(ESourceType.Coin), SoldierAtbManager.GetTrainLvl(3)));
        Assert.False(game.Find("TrainView/Content/BtnTrain").IsActive || game.Find("TrainView/Content/BtnAD").IsActive);
    });

    [Fact]
    public void AStepWithoutACoinPriceIsPaidInDiamondsAndThePopupShowsOnlyThePricesItHas() => Sandbox.PlayBare(game =>
    {
        Save.pListSoldierId = [1, 3];
        // This edits the table's own row, which prices the step from level 1 on both screens. A
        // coin price of 0 means that the step has none, so the 1000 coins must stay untouched
        // while the 50 energy go.
        var step = ConfigData.soldiertypeupgrade.GetById(1)!;
        (step.coin, step.energy) = (0, 50);
        SetAmount(ESourceType.Coin, 1000);
        SetAmount(ESourceType.Energy, 50);
        game.Open(ListenID.OPEN_TRAINANT_VIEW, nameof(TrainAntView));
        Assert.Equal("50", game.Text($"{Types}/Item1/ObjUnLock/BtnTrain/Layout/TxtCost"));
        game.Press($"{Types}/Item1/ObjUnLock/BtnTrain");
        Assert.Equal((1000, 0, 2), (Amount(ESourceType.Coin), Amount(ESourceType.Energy), SoldierAtbManager.GetTrainLvl(3)));

        // Back at level 1 the same edited row prices the step again, this time for the popup.
        SoldierAtbManager.SetTrainLvl(3, 1);
        SetAmount(ESourceType.Energy, 50);
        game.Open(ListenID.TRAIN_OPEN_VIEW, nameof(TrainView), 3);
        // The query runs inside the assertion below, before the press, so it sees the prices as
        // the popup opened with them.
        var prices = new[] { "First", "Second" }.Select(price => game.Find($"TrainView/Content/ObjCost/{price}").IsActive);
        Assert.Equal([true, false], prices);
        game.Press("TrainView/Content/BtnTrain");
        Assert.Equal((1000, 0, 2), (Amount(ESourceType.Coin), Amount(ESourceType.Energy), SoldierAtbManager.GetTrainLvl(3)));
    });

    [Fact]
    public void ASecondPowerGainStartsThePopupAgainAtItsOwnPlace() => Sandbox.PlayBare(game =>
    {
        var root = UIManager.Instance.pUIPageRoot.Position;
        var (first, second) = (root + new Vector3(-100, 0, 0), root + new Vector3(100, 50, 0));
        Raise(ListenID.POWER_OPEN_VIEW, first, 128);
        game.Until(nameof(PowerView));
        game.Step(0.2);
        Assert.Contains(nameof(PowerView), game.Views);
        // The notice is handled at once: number and place are checked without a step in between. A
        // gain of 0 is shown as well, not skipped.
        Raise(ListenID.POWER_OPEN_VIEW, second, 0);
        Assert.Equal("0", game.Text("PowerView/Content/Layout/TxtNum"));
        Assert.Equal(second, game.Find("PowerView/Content").Position);
        game.Step(0.4);
        Assert.Contains(nameof(PowerView), game.Views);
        game.Until(() => !game.Views.Contains(nameof(PowerView)), seconds: 1);
    });

    /// <summary>
    /// The gain counts its half second down in the view's own update, which begins half a second after each show, so it
    /// stands for the two together.
    /// </summary>
    [Fact]
    public void APowerGainStandsThroughTheViewsHoldAndItsOwnHalfSecond() => Sandbox.PlayBare(game =>
    {
        Raise(ListenID.POWER_OPEN_VIEW, UIManager.Instance.pUIPageRoot.Position, 128);
        game.Until(nameof(PowerView));
        // The two steps bracket one second: at 0.8 the view's first half second is over but the
        // gain's own is not, and at 1.2 both are.
        game.Step(0.8);
        Assert.Contains(nameof(PowerView), game.Views);
        game.Step(0.4);
        Assert.DoesNotContain(nameof(PowerView), game.Views);
    });

    [Fact]
    public void TheTrainingDotIsOnWhenAnOwnedTypeCanTakeItsNextStep() => Sandbox.PlayBare(game =>
    {
        var top = SoldierAtbManager.GetMaxTrainLvl();
        // Each row gives the owned soldiers, the level of type 3, the coins and the expected dot.
        // One coin below 300 turns it off at level 1, level 5 needs no coins, and at the top no
        // amount helps.
        foreach (var (owned, level, coins, isOn) in new (int[], int, int, bool)[]
        {
            ([1, 6], 1, 10_000, false),
            ([1, 3], 1, 300, true),
            ([3], 1, 299, false),
            ([3], 5, 0, true),
            ([3, 8], top, 10_000_000, false),
        })
        {
            Save.pListSoldierId = [.. owned];
            SoldierAtbManager.SetTrainLvl(3, level);
            SetAmount(ESourceType.Coin, coins);
            // The call refreshes the static flag read below. Without it the flag would still hold
            // the answer of the previous row.
            TrainAntRedDot.GetTrainAntRedDot();
            Assert.Equal(isOn, TrainAntRedDot.pIsTrainAntRed);
        }
    });

    [Fact]
    public void TheHighMergeOfferGrantsOneOfItsTwoSoldiers() => Sandbox.Play(game =>
    {
        BasePlayer.With(game);
        // Both buttons are tried on the same offer of 7 and 4. The file ends with the two
        // soldiers, whichever button grants which.
        foreach (var button in new[] { "BtnClose", "BtnSure" })
        {
            game.Open(ListenID.OPEN_GETNEWHIGH_VIEW, nameof(GetNewHighView), 7, 4, Vector3.Zero, Vector3.Zero);
            game.Press($"GetNewHighView/Content/{button}");
            game.Step(4);
        }

        Assert.Equal([4, 7], BasePlayer.InFile);
    });

    /// <summary>An offer of a soldier that the table lacks still closes on its video, and grants nothing.</summary>
    [Fact]
    public void AnOfferOfASoldierWithoutARowClosesOnItsVideoAndGrantsNothing() => Sandbox.Play(game =>
    {
        BasePlayer.With(game);
        // Taken before the offer, so the check holds whatever soldiers the player starts with.
        int[] before = BasePlayer.InFile;
        game.Open(ListenID.OPEN_GETNEWHIGH_VIEW, nameof(GetNewHighView), 999, 4, Vector3.Zero, Vector3.Zero);
        game.Press("GetNewHighView/Content/BtnSure");
        game.Step(4);
        Assert.DoesNotContain(nameof(GetNewHighView), game.Views);
        Assert.Equal(before, BasePlayer.InFile);
    });
}

/*
 * Plays the carry world, where ants fetch the pieces of a food for coins, in a booted game and
 * checks what it pays, what it saves and how it recovers. CarryViewEntries.Enter starts a visit
 * with a given number of workers; the tests then press buttons by path and read the outcome from
 * the live save, the working ants and the pieces left in the scene. Tests of a restart play twice
 * in one scratch folder. Tests of a kill copy the save files to a second folder in mid-play, then
 * read that copy or boot from it.
 */
namespace AntColony.Game.Tests.Carry;

public sealed class CarryTests
{
    private const string Close = "CarryView/Content/BtnCarryClose";
    private const string Speed = "CarryView/Content/BtnCarrySpeed";
    private const string Recruit = "CarryView/Content/BtnCarryCruit";

    private static LocalData Save => LocalData.Instance;

    private static IReadOnlyList<TransportAnts> Workers => CarryAntManager.Instance.Working;

    /// <summary>
    /// The last child of the point is taken as the current food, and a piece counts while it is
    /// active. A food must already stand there, or the lookup throws.
    /// </summary>
    private static int PiecesInPlace =>
        Stage.Find("Carry/Point")!.Children[^1].Find("Node")!.Children.Count(piece => piece.IsActive);

    [Fact]
    public void TheLeavesOpenThoughAPausingPopupArrivesBehindThem() => Sandbox.PlayBare(game =>
    {
        CarryViewEntries.Enter(game, workers: 1);
        game.Step(3);
        // The popup is asked for just before the tap, so that it comes up while the leaves are on
        // their way. The last wait fails if the leaves then stay on screen.
        Raise(ListenID.CARRY_UNIQUE_OPEN_VIEW);
        game.Tap(Close);
        game.Until(nameof(TransportLeavesView));
        game.Until(nameof(CarryUniqueView));
        game.Until(() => !game.Views.Contains(nameof(TransportLeavesView)));
    });

    [Fact]
    public void TheLargestWorkforceEatsEveryFoodAndEachPaysOnce() => Sandbox.PlayBare(game =>
    {
        (Save.pListUniqueWorkAnt, Save.pCarrySuperWorkAnt) = ([3, 4, 5, 99], 3);
        CarryViewEntries.Enter(game, workers: 99);
        // The foods must come in the order of the table, so the run has to start at its first row
        // and finish each food before the next.
        foreach (var food in ConfigData.transportres.transportres)
        {
            Assert.Equal(food.id, FoodResLocalData.Instance.pFruitId);
            var diamonds = Amount(ESourceType.Energy);
            game.Until(nameof(GetPropView), seconds: 120);
            Assert.Empty(Workers);
            // Arguments are evaluated from left to right, so the reward is taken before the new
            // amount is read. Its second entry is the diamonds, and a double payment would break
            // the equality.
            Assert.Equal(diamonds + game.TakeReward()[1], Amount(ESourceType.Energy));
            game.Until(nameof(CarryView));
        }

        // After the last food the first one comes round again, and the three super ants set at the
        // start are used up.
        Assert.Equal((1, 0), (FoodResLocalData.Instance.pFruitId, Save.pCarrySuperWorkAnt));
    });

    [Fact]
    public void CoinsComeWithAnAntAndPiecesInTransitGoBackOnRestart()
    {
        using var folder = new ScratchFolder();
        var data = folder.Path;
        Sandbox.PlayIn(data, game =>
        {
            Empty(game);
            var coins = Amount(ESourceType.Coin);
            CarryViewEntries.Enter(game, workers: 1);
            var whole = PiecesInPlace;
            // The worker is already on its way home with its load, yet the coins are unchanged: a
            // piece pays on arrival, not when it is picked up.
            game.Until(() => Workers is [{ pAntsMove.mEAntMoveType: AntsMove.EAntMoveType.BackCave }]);
            Assert.Equal(coins, Amount(ESourceType.Coin));
            game.Until(() => Amount(ESourceType.Coin) == coins + 2 * ConfigData.global.Int(GlobalId.CoinsPerFoodPiece));
            // Leaves with two pieces delivered and two more on the worker's back. Only the
            // delivered ones may be missing on return, so the count is two below the whole and not
            // four.
            game.Until(() => Workers[0].pAntsFood.foodNumber == 2);
            game.Press(Close);
            game.Until("ReadyView");
            CarryViewEntries.Enter(game, workers: 1);
            Assert.Equal(whole - 2, PiecesInPlace);
            // The session ends with two pieces in transit again, which the restart below must put
            // back as well.
            game.Until(() => Workers is [{ pAntsFood.foodNumber: 2 }]);
        });
        Sandbox.PlayIn(data, game =>
        {
            Empty(game);
            CarryViewEntries.Enter(game, workers: 1);
            // The full count comes from the model itself, since the food in the scene already
            // lacks the two pieces delivered in the first session.
            Assert.Equal(Template.Load("models/foods/Raspberry").Root.Find("Node")!.Children.Count - 2, PiecesInPlace);
        });
    }

    /// <summary>
    /// Whatever saves the player's coins also writes the food record that they pay for, so a kill right after such a save
    /// leaves no delivered piece to be eaten and paid for again.
    /// </summary>
    [Fact]
    public void AKillAfterTheCoinsOfADeliveryAreSavedLeavesThePiecesDelivered()
    {
        using var folder = new ScratchFolder();
        using var killed = new ScratchFolder();
        var (data, left) = (folder.Path, killed.Path);
        Sandbox.PlayIn(data, game =>
        {
            Empty(game);
            var coins = Amount(ESourceType.Coin);
            CarryViewEntries.Enter(game, workers: 1);
            game.Until(() => Amount(ESourceType.Coin) > coins);

            // What a purchase, a recruit or a gift does; a kill then leaves the files as they are.
            LocalData.Instance.Save();
            // Copies the files while the game still runs, so that nothing written later in the
            // session reaches the copy.
            Kill(data, left);

            // The coins are stored as text and the delivered pieces in a separate record. The two
            // agree only if both were written by the same save: two pieces listed must mean twice
            // CoinsPerFoodPiece gained.
            var paid = BigInteger.Parse(Stored<LocalData>(left).pCoin) - coins;
            var delivered = Stored<FoodResLocalData>(left).pFruitResIndex.Count;
            Assert.True(delivered > 0);
            Assert.Equal(delivered * ConfigData.global.Int(GlobalId.CoinsPerFoodPiece), paid);
        });
        Sandbox.Run(() =>
        {
            // Boots on the copied files, as a player would after the kill. The delivered pieces
            // must be gone from the food, or they could be paid for twice.
            using var game = Pilot.Boot(launch => launch with { DataFolder = left });
            Empty(game);
            CarryViewEntries.Enter(game, workers: 1);
            var whole = Template.Load("models/foods/Raspberry").Root.Find("Node")!.Children.Count;
            Assert.Equal(whole - Stored<FoodResLocalData>(left).pFruitResIndex.Count, PiecesInPlace);
        });
    }

    /// <summary>
    /// A recruit waits for the next save. One paid for by an ad is on disk at once, since a finished ad is counted and
    /// saved; one paid in coins is taken back by a kill together with its price.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(1, 1)]
    public void AKillAfterARecruitTakesNothingThatWasPaidFor(int level, int leftAfterKill)
    {
        using var folder = new ScratchFolder();
        using var killed = new ScratchFolder();
        var (data, left) = (folder.Path, killed.Path);
        Sandbox.PlayIn(data, game =>
        {
            Empty(game);
            SetAmount(ESourceType.Coin, 100_000);
            CarryViewEntries.Enter(game, workers: level);
            // Holds the table to the two cases: the recruit at level 5 is paid for by an ad, the
            // one at level 1 is not. If the table changed, the expected levels would no longer
            // fit.
            Assert.Equal(level == 5, ConfigData.antrecruit.GetById(level)!.ad > 0);
            // Puts the level and the 100,000 coins on disk first, so that the copy shows exactly
            // what the recruit itself added to them.
            LocalData.Instance.Save();
            game.Press(Recruit);
            game.Until(() => Save.pCarryCruitLvl == level + 1);
            Kill(data, left);
        });

        var stored = Stored<LocalData>(left);
        Assert.Equal(leftAfterKill, stored.pCarryCruitLvl);
        // Both cases end with the same coins. The ad recruit cost none, and the coin recruit was
        // lost together with its price, which leaves level 1 and the full amount.
        Assert.Equal("100000", stored.pCoin);
    }

    [Fact]
    public void PaidSpeedSurvivesAVisitElsewhereAndWearsOff() => Sandbox.PlayBare(game =>
    {
        CarryViewEntries.Enter(game, workers: 1);
        game.Step(1);
        var slow = Workers[0].pAntsMove.pTransportSpeed;
        // Three presses take the speed from its first level to the Lv.4 read below, and the view
        // is closed while the speed is still running.
        Array.ForEach([Speed, Speed, Speed, Close], game.Press);
        game.Until("ReadyView");
        game.Step(1);
        game.Press("ReadyView/UIHostNav/BtnTransport");
        game.Until(nameof(CarryView));
        game.Step(1);
        Assert.Equal("Lv.4", game.Text($"{Speed}/TxtSpeedLvl"));
        Assert.True(Workers[0].pAntsMove.pTransportSpeed > slow);

        // Waits one span of CarrySpeedSeconds for each of the three presses, after which the speed
        // must be exactly what it was before them.
        game.Step(3 * ConfigData.global.Float(GlobalId.CarrySpeedSeconds));
        Assert.Equal(slow, Workers[0].pAntsMove.pTransportSpeed);
    });

    [Fact]
    public void RecruitsSuperAntsTheGiftAndAUniqueAntEachWork() => Sandbox.PlayBare(game =>
    {
        // Lets the award button appear during the visit; it is waited for below, as it does not
        // show at once.
        Save.pCanCarryUniqueAward = true;
        CarryViewEntries.Enter(game, workers: 1);
        game.Step(1);
        game.Press(Recruit);
        game.Until(() => game.Find("CarryView/Content/BtnCarryAward").IsActive, seconds: 40);
        game.Step(2);
        game.Press("CarryView/Content/BtnCarryAward");
        game.Step(1);
        game.Press("CarryUniqueView/Content/BtnUniqueGet");
        Assert.Equal(ConfigData.global.Ints(GlobalId.UniqueAwardAmounts), game.TakeReward());

        game.Press("CarryView/Content/BtnCarryShop");
        game.Step(1);
        // Each unique worker's item is named after its row's place in the table; the first is the third row.
        game.Press("WorkAntShopView/Content/Scroll/Viewport/Content/Item2/ObjBuy/BtnWorkAntBuy");
        game.Step(4);
        game.Press("WorkAntShopView/Content/BtnWorkShopClose");
        game.Press("CarryView/Content/BtnSuperAnt");
        game.Step(4.5);
        // Sorted, so the order in which the ants came out does not matter. The two of kind 1 are
        // the worker that the visit began with and the recruit.
        Assert.Equal([1, 1, 2, 2, 2, 3], Workers.Select(ant => ant.antsCfg.id).Order());
    });

    /// <summary>A worker that leaves the road facing away from the ring turns there on its way, and reaches it.</summary>
    [Fact]
    public void AWorkerFacingAwayFromTheRingWalksAllTheWayToIt() => Sandbox.PlayBare(game =>
    {
        CarryViewEntries.Enter(game, workers: 1);
        game.Until(() => Workers.Any(each => each.pAntsMove.mEAntMoveType == AntsMove.EAntMoveType.ToRadius), seconds: 30);
        TransportAnts ant = Workers.First(each => each.pAntsMove.mEAntMoveType == AntsMove.EAntMoveType.ToRadius);
        Walker agent = ant.Owner.Expect<Walker>();
        Vector3 start = ant.Owner.Position;
        float away = agent.RemainingDistance;
        Vector3 food = Stage.Find("Carry/Point")!.Children[^1].Position;
        // Looks along the line from the food to the worker, which is straight away from the food.
        // The height is dropped so that the ant does not tilt.
        ant.Owner.Rotation = Maths.LookRotation((start - food) with { Y = 0 });
        float left = away;
        game.Until(() =>
        {
            // Updated only while the worker heads for the ring. Once its state changes the last
            // value is kept, because the agent's distance may then belong to another goal.
            left = ant.pAntsMove.mEAntMoveType == AntsMove.EAntMoveType.ToRadius ? agent.RemainingDistance : left;
            return ant.pAntsMove.mEAntMoveType != AntsMove.EAntMoveType.ToRadius;
        }, seconds: 30);
        // The walk must have been longer than 2 at the start, or ending within 0.6 of the ring
        // would prove nothing.
        Assert.True(away > 2, $"The ring lies {away} away.");
        Assert.True(left < 0.6f, $"The worker stopped {left} short of the ring.");
        Assert.Equal(AntsMove.EAntMoveType.ToNear, ant.pAntsMove.mEAntMoveType);
    });

    /// <summary>A lone worker walks to the point of the ring around the food that is nearest to where it stands.</summary>
    [Fact]
    public void AWorkerWalksToTheRingPointNearestToIt() => Sandbox.PlayBare(game =>
    {
        CarryViewEntries.Enter(game, workers: 1);
        var food = Stage.Find("Carry/Point")!.Children[^1].Expect("Obs");
        var setOut = new Dictionary<TransportAnts, Vector3>();
        var seen = 0;
        for (var frame = 0; frame < 3600 && seen < 2; frame++)
        {
            game.StepFrames(1);
            foreach (var ant in Workers.ToList())
            {
                var state = ant.pAntsMove.mEAntMoveType;
                if (state == AntsMove.EAntMoveType.ToRadius)
                {
                    // The state lasts for many frames, and TryAdd keeps the position of the first
                    // one, where the worker set out. Removing it on arrival counts each walk once.
                    setOut.TryAdd(ant, ant.Owner.Position);
                }
                else if (state == AntsMove.EAntMoveType.ToNear && setOut.Remove(ant, out var from))
                {
                    // The ring has thirty points, twelve degrees apart.
                    var centre = food.Position;
                    // Measured flat around the food's centre. With points twelve degrees apart the
                    // nearest is at most six away, so a limit of 15 leaves nine degrees of slack.
                    var angle = Maths.Angle((from - centre) with { Y = 0 }, (ant.Owner.Position - centre) with { Y = 0 });
                    Assert.True(angle < 15, $"A worker went {angle} degrees round the food.");
                    seen++;
                }
            }
        }

        // The loop also ends after 3600 frames, so this fails when fewer than two walks were seen.
        Assert.Equal(2, seen);
    });

    [Theory]
    [InlineData(ListenID.CARRY_OFF_OPEN_VIEW, "CarryOffView/Content/BtnOffNorGet")]
    [InlineData(ListenID.CARRY_UNIQUE_OPEN_VIEW, "CarryUniqueView/Content/BtnUniqueGet")]
    public void ACarryRewardIsOnDiskAsSoonAsItIsTaken(string opening, string take) => Sandbox.PlayBare(game =>
    {
        // Killed before the next save, the game must not lose what the popup paid.
        CarryViewEntries.Enter(game, workers: 1);
        game.Step(1);
        var before = Enum.GetValues<ESourceType>().ToDictionary(kind => kind, Amount);
        // The first popup takes two arguments, the second none.
        Raise(opening, opening == ListenID.CARRY_OFF_OPEN_VIEW ? [false, 30f] : []);
        game.Step(1);
        game.Press(take);
        game.Until(nameof(GetPropView));

        // The popup's parameters are two parallel arrays, kinds and amounts, paired by position.
        var (kinds, amounts) = ((int[])View<GetPropView>().pParams[0], (int[])View<GetPropView>().pParams[1]);
        var onDisk = AntBase.BasePlayer.OnDisk;
        foreach (var (kind, amount) in kinds.Select(kind => (ESourceType)kind).Zip(amounts))
        {
            Assert.True(amount > 0, $"The popup pays no {kind}.");
            // Memory and disk must both hold the old balance plus the pay: 50 held and 20 paid
            // means 70 in each. A kind listed twice in the popup would fail here.
            Assert.Equal((before[kind] + amount, before[kind] + amount), (Amount(kind), (int)onDisk.GetProperty(kind)));
        }
    });

    [Fact]
    public void TimeAwayAndTimeElsewherePayWithinTheirCaps() => Sandbox.PlayBare(game =>
    {
        game.Step(70);
        Save.pCarryOffDate = LocalData.NowText;
        Stage.Focus(false);
        // Days pass while the game is out of focus, so the pay expected below is set by the cap
        // and not by the time away.
        PassDays();
        CarryViewEntries.Enter(game, workers: 2);
        game.Step(1);
        game.Press("CarryOffView/Content/BtnOffAdGet");
        Assert.Equal(2 * 180 * 2 * ConfigData.global.Float(GlobalId.OfflineRewardRates), game.TakeReward()[0]);
        // Taking the reward clears the date, so the same absence is not paid again.
        Assert.Empty(Save.pCarryOffDate);

        game.Press("CarryView/Content/BtnCarryOn");
        game.Step(1);
        game.Press("CarryOffView/Content/BtnOffNorGet");
        Assert.Equal(2 * 2 * ConfigData.global.Float(GlobalId.OnlineRewardRates), game.TakeReward()[0]);
        Assert.False(CarryOnLogic.Instance.IsCanOpenAward());
    });

    [Fact]
    public void TheOnlineTimeCountedBeforeARestartCountsAfterIt()
    {
        using var folder = new ScratchFolder();
        var data = folder.Path;
        Sandbox.PlayIn(data, game =>
        {
            Empty(game);
            game.Step(70);
            Assert.True(CarryOnLogic.Instance.IsCanOpenAward());
            Stage.Pause(true);
        });
        Sandbox.PlayIn(data, game =>
        {
            // Only a lower bound, as the second session may have added time of its own.
            Assert.True(Save.pOnLineTime >= 70, $"{Save.pOnLineTime} s were saved.");
            Assert.True(CarryOnLogic.Instance.IsCanOpenAward());
        });
    }

    [Fact]
    public void AMissingFoodOrWorkerTrapsNobody() => Sandbox.PlayBare(game =>
    {
        // The first food's model address is kept aside and replaced by one that does not exist. It
        // is put back before the second half, which breaks the worker's model instead.
        var food = ConfigData.transportres.GetByIndex(0);
        (var address, food.coconut_root) = (food.coconut_root, food.coconut_root + "Lost");
        TransportLeavesView.Open(TransportLeavesView.EType.Enter);
        game.Until("ReadyView");

        (food.coconut_root, ConfigData.advancedworkerants.GetById(1)!.modelId) = (address, "Models/WorkerAnt/Lost");
        CarryViewEntries.Enter(game, workers: 2);
        game.Step(2);
        game.Press(Close);
        game.Until("ReadyView");
        // The missing models must be reported as errors, even though both visits can be left.
        Assert.NotEmpty(Sandbox.TakeErrors());
    });

    /// <summary>What a kill leaves: the save files as they are on disk.</summary>
    private static void Kill(string data, string left)
    {
        // Copies only the files directly in GameRes. File.Copy does not overwrite, so the target
        // folder must be fresh.
        Directory.CreateDirectory(Path.Combine(left, "GameRes"));
        foreach (var file in Directory.GetFiles(Path.Combine(data, "GameRes")))
        {
            File.Copy(file, Path.Combine(left, "GameRes", Path.GetFileName(file)));
        }
    }

    /// <summary>
    /// A record's file is named after its type: LocalData is read from GameRes/LocalData.json,
    /// decrypted and then parsed.
    /// </summary>
    private static T Stored<T>(string folder) =>
        FieldJson.Read<T>(SaveCipher.Decrypt(File.ReadAllText(Path.Combine(folder, "GameRes", typeof(T).Name + ".json"))));
}

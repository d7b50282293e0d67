/*
 * Plays the merging of two ants of one level into one of the next, whether a finger drops one on
 * the other, the automatic period pairs them, or the guide leads the drag. Ants holds the
 * controllers in the scene, OnLand their soldier ids, and InFile the saved ids, one for each ant.
 * A merge takes time on screen and the file changes at a set point within it, so tests step by
 * fractions of a second and compare the two. BasePlayer's PickUp and Carry move the finger; a
 * picked-up ant stays held until a release. The last tests check the saved counts without a scene.
 */
using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

public sealed class MergeTests
{
    [Fact]
    public void HoldingAnAntMarksItsPartnersAndDroppingItOnOneMerges() => Sandbox.Play(game =>
    {
        // Ants keeps the order in which the soldiers are given here, and the tests rely on that to
        // name them.
        BasePlayer player = With(game, 1, 1, 4);
        (PureAntController held, PureAntController partner, PureAntController other) = (Ants[0], Ants[1], Ants[2]);
        player.PickUp(held);
        game.Step(0.3);
        // The held ant and its partner stay opaque and the one that cannot merge fades to 0.2.
        // Only the partner gets an emitter.
        Assert.Equal([1, 1, 0.2f], Ants.Select(ant => ant.Owner.GetInChildren<Model>()!.Alpha));
        Assert.NotNull(partner.Owner.GetInChildren<Emitter>());
        Assert.Null(other.Owner.GetInChildren<Emitter>());

        game.Hold(player.PointOf(partner));
        game.Release(player.PointOf(partner));
        // A tap on another ant during the merge is answered with a hint and nothing more; the
        // merge goes on to its end.
        game.Tap(player.PointOf(other));
        Assert.Equal(["融合动画中..."], player.Hints);
        // Only the Model child of the held ant moves in the merge. It is checked on the way: close
        // to the partner, but not there yet.
        Assert.InRange(Vector3.Distance(held.Owner.Find("Model")!.Position, partner.Owner.Position), 0.1f, 2);
        game.Until(nameof(GetNewAntView));
        Assert.Equal([2, 4], OnLand);
        Assert.Equal(OnLand, InFile);
    });

    [Fact]
    public void OfTwoPartnersTheFartherMergesAsTheDroppedAntWalksIntoIt() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 3, 3, 3);
        (PureAntController held, PureAntController near, PureAntController far) = (Ants[0], Ants[1], Ants[2]);
        // Both are stopped so that they cannot wander and upset the distances set up here.
        near.AntAgent.NotifyStop();
        far.AntAgent.NotifyStop();
        far.Owner.Position = near.Owner.Position + new Vector3(3, 0, 0);
        Vector3 kept = near.Owner.Position;
        // The ant is dropped on the near partner, but the far one is marked for the merge. The
        // near one is held in place meanwhile and must survive it.
        player.Carry(held, player.PointOf(near));
        Assert.Equal(
            (PureAntNavAgent.EAgentState.Begin, PureAntNavAgent.EAgentState.Stop, true),
            (held.AntAgent.mEAgentState, near.AntAgent.mEAgentState, far.IsMerge));

        game.Step(0.5);
        Assert.Equal(kept, near.Owner.Position);
        game.Until(nameof(GetNewAntView));
        Assert.Contains(near, Ants);
        Assert.DoesNotContain(far, Ants);
        // Two of the three 3s became a 4, and the near one is the 3 that is left.
        Assert.Equal([3, 4], OnLand);
    });

    [Fact]
    public void AnAutomaticMergeHoldsItsPairStillAsIfHeld() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 2, 2);
        player.Tap(AutoButton);
        game.Until(() => Ants.Any(ant => ant.AntMerge.IsSliding));
        // IsDrop is also what marks an ant held by the finger. With it set and the agents stopped,
        // neither of the pair can walk away during the slide.
        Assert.All(Ants, ant => Assert.Equal(
            (true, false, PureAntNavAgent.EAgentState.Stop), (ant.IsDrop, ant.IsMerge, ant.AntAgent.mEAgentState)));
        game.Step(1.5);
        Assert.Equal([3], OnLand);
    });

    [Theory]
    [InlineData("BtnClose", 1)]
    [InlineData("Content/BtnSure", 2)]
    public void AMergeDuringAHatchRevealShowsItsRevealAfterThatCloses(string close, int hatches) => Sandbox.Play(game =>
    {
        // The second soldier was a reward, so its first merge earns the small reveal.
        BasePlayer player = With(game, 1, 1, 2);
        (Save.pListHadPureAnt, Save.pListLowRankAnt) = ([], []);
        Assert.Equal([1, 1], Ants.Take(2).Select(ant => ant.AntInfo.pSoldierId));
        player.Carry(Ants[0], player.PointOf(Ants[1]));
        // The hatch is started while the pair is still merging, so two reveals are due at nearly
        // the same time.
        player.Tap(HatchButton);
        game.Until(nameof(GetBirthAntView));
        game.Step(2);
        // Holds the hatched 1, the 2 given at the start and the merged 2: both results are booked
        // while the first reveal is still open.
        Assert.Equal([1, 2, 2], InFile);
        Assert.Contains(2, Save.pListLowRankAnt);

        Assert.Equal(ConfigData.soldier.GetById(1)!.DisplayName(), game.Text("GetBirthAntView/Content/TxtName"));
        player.Tap($"GetBirthAntView/{close}");
        // BtnSure hatches another 1 as it closes, hence the count of 2 in that case. Soldier 1 is
        // known by then, so the reveal that opens next is the merge's.
        game.Step(2.5);
        Assert.Equal(hatches, Save.pPureCount);
        Assert.Contains(nameof(GetBirthAntView), game.Views);
        Assert.Equal(ConfigData.soldier.GetById(2)!.DisplayName(), game.Text("GetBirthAntView/Content/TxtName"));
        Assert.True(game.Find("GetBirthAntView/Content/BtnClose2").IsActive);

        player.Tap("GetBirthAntView/Content/BtnClose2");
        game.Step(1);
        Assert.DoesNotContain(nameof(GetBirthAntView), game.Views);
        Assert.Equal([.. Enumerable.Repeat(1, hatches), 2, 2], OnLand);
    });

    /// <summary>
    /// Below the top level the ant it was dropped on walks on too; at the top it stays where the held ant stopped it.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "需要相同等级类型的蚂蚁合成", PureAntNavAgent.EAgentState.Begin)]
    [InlineData(31, 31, "已经达到最高等级，无法合成", PureAntNavAgent.EAgentState.Stop)]
    public void ARefusedMergeSaysWhyAndTheDroppedAntWalksOn(
        int first, int second, string hint, PureAntNavAgent.EAgentState other) => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, first, second);
        player.Carry(Ants[0], player.PointOf(Ants[1]));
        // Soldiers 3 and 4 differ in level; two of 31 match but have no level above them. In both
        // cases the pair stays in the file.
        Assert.Equal([hint], player.Hints);
        Assert.Equal([first, second], InFile);
        Assert.Equal(
            (PureAntNavAgent.EAgentState.Begin, other), (Ants[0].AntAgent.mEAgentState, Ants[1].AntAgent.mEAgentState));
    });

    /// <summary>An ant let go just off the walk area steps back onto it, stands a moment, and walks on.</summary>
    [Fact]
    public void AnAntLetGoJustOffTheWalkAreaStepsOntoItAndWalksOn() => Sandbox.Play(game =>
    {
        With(game, 3);
        PureAntController ant = Ants.Single();
        // Picks the ant up first, so that it does not walk while a point is searched for from its
        // position.
        ant.NotifyDropBegin();
        Vector3 start = ant.Owner.Position;
        Vector3? off = null;
        // Searches 16 headings, 22.5 degrees apart, each outward in steps of 0.05 up to 40, and
        // stops at the first point that fits.
        for (int way = 0; way < 16 && off is null; way++)
        {
            var heading = new Vector3(MathF.Cos(way * MathF.PI / 8), 0, MathF.Sin(way * MathF.PI / 8));
            for (float far = 0; far < 40 && off is null; far += 0.05f)
            {
                Vector3 point = start + heading * far;
                // Not found within 0.7 but found within 0.9 means that the walk area lies between
                // those distances. The band is 0.2 wide, so steps of 0.05 do not jump over it.
                if (!Walkable.TryNearest(point, 0.7f, out _) && Walkable.TryNearest(point, 0.9f, out _))
                {
                    off = point;
                }
            }
        }
        Assert.NotNull(off);

        ant.Owner.Position = off.Value;
        ant.NotifyDropEnd();
        game.Step(1);
        Vector3 stepped = ant.Owner.Position;
        // The ant must already stand on the area after one second. The walk is measured from here,
        // so the step back onto it does not count.
        Assert.True(Walkable.TryNearest(stepped, 0.01f, out _));
        game.Step(3);
        float walked = Vector3.Distance(stepped, ant.Owner.Position);
        Assert.True(walked > 1, $"It stands {walked} from where it stepped on.");
    });

    [Theory]
    [InlineData("leave")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void AnInterruptedMergeStillGivesItsResult(string interruption) => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 5, 5);
        player.Carry(Ants[0], player.PointOf(Ants[1]));
        // The merge is still running after 0.3 seconds, so the interruption itself has to bring
        // the result into the file.
        game.Step(0.3);
        player.Interrupt(interruption);
        Assert.Equal([6], InFile);
        if (interruption != "quit")
        {
            // On return the result must stand in the base once and must not be booked a second
            // time.
            game.Step(2);
            player.Enter();
            Assert.Equal([6], OnLand);
            Assert.Equal([6], InFile);
        }
    });

    [Fact]
    public void RecyclingAsksFirstAndThenPays() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 3);
        (string, int[], ulong)[] outcomes = [("BtnCancel", [3], 0), ("BtnSure", [], 100)];
        foreach ((string answer, int[] left, ulong diamonds) in outcomes)
        {
            player.Carry(Ants[0], player.RecycleZone);
            game.Until(nameof(TipView));
            game.Step(0.5);
            player.Tap($"TipView/Content/Layout/{answer}");
            Assert.Equal(left, OnLand);
            Assert.Equal(left, InFile);
            Assert.Equal((diamonds, diamonds), (Save.pEnergy, OnDisk.pEnergy));
        }
    });

    /// <summary>The ad pays long after the tap; a game killed then must still own the period that was watched for.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APeriodBoughtWithAnAdIsInTheFileAsSoonAsTheAdPays(bool isFeed) => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 2);
        if (isFeed)
        {
            // With switchAD at 1 the period starts only after Host/BtnCancel is tapped; otherwise
            // waiting is enough.
            SDKManager.Instance.SetBmsInit(new Addown { switchAD = 1 });
        }

        player.Tap(AutoButton);
        // The tap alone must not write a period to the file, because the ad has not paid yet.
        Assert.Equal((false, ""), (OnDisk.pIsAutoOn, OnDisk.pAutoOnDate));
        if (isFeed)
        {
            game.Step(1);
            game.Tap("Host/BtnCancel");
        }

        game.Until(() => Save.pIsAutoOn);
        // Read as soon as the period shows in memory, with no further step, so a write put off
        // until later would fail here.
        Assert.Equal((true, Save.pAutoOnDate), (OnDisk.pIsAutoOn, OnDisk.pAutoOnDate));
        Assert.NotEqual("", Save.pAutoOnDate);
    });

    [Fact]
    public void AutomaticMergingRunsAfterItsAdAndLeavesTheHeldAntAlone() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 2, 2, 7, 7, 3, 8);
        // Enters the coming results as already had. With this list emptied, a first merge earns a
        // reveal, and that would interrupt the chain.
        Save.pListLowRankAnt = [3, 4, 8, 9];
        Save.pListSoldierId.AddRange([4, 9]);
        Assert.True(game.Find($"{AutoButton}/Ad").IsActive);
        player.Tap(AutoButton);
        game.Until(() => Save.pIsAutoOn);
        game.StepFrames();

        player.PickUp(Ants.First(ant => ant.AntInfo.pSoldierId == 7));
        game.Step(3);
        // While one of the two 7s is held, none of the six ants is merged, not even the free pair
        // of 2s. In the next test the held 7 has no partner, and there the 2s do merge.
        Assert.Equal([2, 2, 3, 7, 7, 8], InFile);
        game.Release(player.PointOf(Ants.First(ant => ant.IsDrop)));
        // Leaves time for four merges: two 2s make a 3, which joins the 3 to make a 4; two 7s make
        // an 8, which joins the 8 to make a 9.
        game.Step(9);
        Assert.Equal([4, 9], OnLand);
        Assert.Equal(OnLand, InFile);
    });

    /// <summary>The ants go on walking when a merge ends, but an ant held under a resting finger stays under it.</summary>
    [Fact]
    public void AHeldAntStaysUnderTheFingerWhileAPairMergesByItself() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 2, 2, 7);
        player.Tap(AutoButton);
        game.Until(() => Save.pIsAutoOn);
        PureAntController held = Ants.Single(ant => ant.AntInfo.pSoldierId == 7);
        player.PickUp(held);
        Vector3 kept = held.Owner.Position;
        game.Step(3);
        Assert.Equal([3, 7], OnLand);
        // The pair's merge sets ants walking again when it ends, so the position and the stopped
        // state are compared to show that the held one is left out.
        Assert.Equal((kept, PureAntNavAgent.EAgentState.Stop), (held.Owner.Position, held.AntAgent.mEAgentState));
        Assert.Contains(
            Ants, ant => ant.AntInfo.pSoldierId == 3 && ant.AntAgent.mEAgentState == PureAntNavAgent.EAgentState.Begin);
    });

    /// <summary>A base that opens without ants has placed them all, so ants granted later merge by themselves.</summary>
    [Fact]
    public void AutomaticMergingTakesUpAntsGrantedToABaseThatOpenedWithoutAny() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game);
        player.Tap(AutoButton);
        game.Until(() => Save.pIsAutoOn);
        // Grants two ants of soldier 2, without the reveal that would stand in the way.
        PureAntManager.Instance.NotifyGetAntNoView(2, 2, showGetView: false);
        game.Step(3);
        Assert.Equal([3], OnLand);
    });

    /// <summary>A saved soldier that the tables lack places no ant; the ants that are placed still merge by themselves.</summary>
    [Fact]
    public void AutomaticMergingRunsBesideASavedSoldierThatTheTablesLack() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 2, 2);
        player.Leave();
        // Added while the base is closed, because the saved list is turned into ants when the base
        // is entered.
        Save.pListPureAnts.Add("9999|2");
        player.Enter();
        player.Tap(AutoButton);
        game.Until(() => Save.pIsAutoOn);
        game.Step(3);
        Assert.Equal([3], OnLand);
    });

    [Fact]
    public void AnAntDroppedOnAPairThatMergesByItselfStaysOutOfThatMerge() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 5, 5, 5);
        player.Tap(AutoButton);
        game.Until(() => Save.pIsAutoOn);
        PureAntController held = Ants[0];
        player.PickUp(held);
        // With one of the three 5s in the hand, the sliding pair can only be the other two, so the
        // release below lands on an ant that is already merging.
        game.Until(() => Ants.Any(ant => ant.AntMerge.IsSliding));
        game.Hold(player.PointOf(Ants[1]));
        game.Release(player.PointOf(Ants[1]));
        game.Step(3);
        // The held 5 is still there beside the 6. Had it joined the merge, it would be missing
        // from the file or the scene.
        Assert.Equal([5, 6], InFile);
        Assert.Equal(InFile, OnLand);
    });

    [Fact]
    public void TheSaveFileHoldsTheMergingPairUntilItsResultIsIn() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 4, 4);
        player.Carry(Ants[0], player.PointOf(Ants[1]));
        game.Step(0.5);
        // The pair stays saved while the merge plays and gives way to its result in the end, so a
        // game killed in between loses no ant.
        Assert.Equal([4, 4], InFile);
        game.Step(1);
        Assert.Equal([5], InFile);
    });

    /// <summary>
    /// Two ants of a level become the first soldier of the next level, or the last soldier when that one's id is 0; two of
    /// the top level become the last soldier.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoAntsBecomeTheFirstSoldierOfTheNextLevel(bool isZero) => Sandbox.Run(() =>
    {
        GameData.Tables.LoadPlayer();
        PureBaseRoom.InitBaseRoomInfo();
        SoldierCfg[] rows = ConfigData.soldier.soldier;
        // The row belongs to the shared table, so setting its id to 0 below is seen by
        // GetMergeSoldierId. It is the first row of level 4, the one that a merge at level 3 looks
        // for.
        SoldierCfg next = Array.Find(rows, row => row.lv == 4)!;
        if (isZero)
        {
            next.id = 0;
        }
        Assert.Equal(isZero ? rows[^1].id : next.id, PureBaseRoom.GetMergeSoldierId(3));
        Assert.Equal(rows[^1].id, PureBaseRoom.GetMergeSoldierId(PureBaseRoom.mSoldierMaxLvl));
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void APeriodThatEndsOffersTheAdAgain(bool isOff, bool isAway) => Sandbox.Play(game =>
    {
        BasePlayer player = With(game);
        // The base is left first so that the period, with 6 seconds to go, is read afresh on
        // entering.
        player.Leave();
        (Save.pIsAutoOn, Save.pAutoOnDate) = (true, LocalData.DateText(TimeManager.Instance.mNowDate.AddSeconds(6)));
        player.Enter();
        Assert.True(game.Find($"{AutoButton}/On").IsActive);
        if (isOff)
        {
            // Switching merging off by hand does not end the period; its time runs on, and the ad
            // must be offered again at the end.
            player.Tap(AutoButton);
            Assert.True(game.Find($"{AutoButton}/Off").IsActive);
        }

        if (isAway)
        {
            player.Leave();
        }

        // Eight seconds outlast the six that were left, whether the player is in the base or away.
        game.Step(8);
        player.Enter();
        Assert.True(game.Find($"{AutoButton}/Ad").IsActive);
        Assert.Equal((false, ""), (Save.pIsAutoOn, Save.pAutoOnDate));
    });

    [Fact]
    public void TheGuidesLockedPairMergesUnderItsOverlayAndFinishesTheStep() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 1, 1, 3);
        var finished = new List<object>();
        EventManager.Instance.AddListener(ListenID.FINISH_TASK_ID, finished.AddRange);
        // Sets up the guide's conditions: a blocker spawned over the view, interface touches
        // ignored, and all ants stopped. ActiveMergeGuide then picks the pair and returns the
        // places to drag between.
        Template.Load("views/kit/blocker").Spawn(game.Find(nameof(PureView)));
        EventManager.Instance.Notify(ListenID.IGNORE_UI_TOUCH, true);
        PureAntManager.Instance.StopAllPureAnt(true);
        List<Vector3> pair = PureAntManager.Instance.ActiveMergeGuide();
        game.Step(1);

        // The places are points in the world, so each is turned into a window position for the
        // finger.
        game.Drag([.. pair.Select(place => game.ToWindow(place))]);
        game.Until(nameof(GetNewAntView));
        Assert.Equal([GuideView.MERGE_GUIDE], finished);
        Assert.DoesNotContain(Ants, ant => ant.AntAgent.pIsGuideLock);
    });

    [Fact]
    public void PooledAntsComeBackWholeAfterTheSceneWasLoadedAnew() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 3, 3);
        PureBaseRoom.SetStageAnt("2", 3);
        player.Leave();
        player.Enter();
        // One of the two 3s goes to lineup slot 2 and stands under that slot's transform; the
        // other stays under the manager.
        Assert.Equal([PureBaseRoom.pDicStageTrans[2], PureAntManager.Instance.Owner], Ants.Select(ant => ant.Owner.Parent));

        bool hasArrived = false;
        // Goes over to the battle and back, after which the ants have to be usable again.
        GameStateManager.Instance.ChangeGS<GSBattle>(() => hasArrived = true);
        game.Until(() => hasArrived);
        game.Step(3);
        player.Enter();
        Assert.Equal([3, 3], OnLand);
        // An ant taken back with a destroyed canvas or model would still count in OnLand, so both
        // parts are checked for being alive.
        Assert.All(Ants, ant => Assert.True(ant.Canvas.IsAlive() && ant.Owner.GetInChildren<Model>().IsAlive()));
    });

    [Fact]
    public void SubtractingFromASoldierNeverOwnedAddsNothing() => Sandbox.Run(() =>
    {
        // Nothing is saved for soldier 5, so taking 2 away must leave its count at 0 and not
        // below.
        PureAntManager.NotifySavePureAntNums(5, 2, isAdd: false);
        Assert.Equal(0, PureAntManager.SavedCount(5));
    });

    /// <summary>A count is changed in the first entry whose id reads as the same text; any other spelling stays apart.</summary>
    [Theory]
    [InlineData("1|3,1|5", 1, 2, true, "1|5,1|5")]
    [InlineData("01|3", 1, 1, true, "01|3,1|1")]
    [InlineData("2|1,5|4", 5, 9, false, "2|1,5|0")]
    public void ACountChangesInTheFirstEntryNamingItsId(string saved, int id, int num, bool isAdd, string expected) =>
        Sandbox.Run(() =>
        {
            LocalData.Instance.pListPureAnts = [.. saved.Split(',')];
            // An entry reads "id|count". With "1|3,1|5", adding 2 changes only the first to 5.
            // "01" is not the text "1", so a new entry is added after it. Taking 9 from 4 stops at
            // 0 and keeps the entry.
            PureAntManager.NotifySavePureAntNums(id, num, isAdd);
            Assert.Equal(expected, string.Join(',', LocalData.Instance.pListPureAnts));
        });
}

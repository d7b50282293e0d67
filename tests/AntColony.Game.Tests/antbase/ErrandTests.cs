/*
 * Plays the errands of the base's ants in a running game: the trip to a scene box, the egg
 * delivery, the animation that goes with walking, and the rooms that hatch soldiers. A typical
 * test lays walkable ground with OpenGround, gives one order through a logic singleton or an
 * agent, and steps the game until a state shows. SceneBoxLogic.Instance keeps the box's state
 * while its ant moves, so the tests follow a trip by reading mEBoxType. Tests of models that
 * cannot be loaded boot their own Pilot on content from BrokenModel and collect the logged errors
 * with Sandbox.TakeErrors.
 */
using AntColony.Dev;
using AntColony.Hatch;
using static AntColony.AntBase.SceneBoxLogic;
using EType = AntColony.AntBase.BoxAntAgent.EType;

namespace AntColony.Game.Tests.AntBase;

public sealed class ErrandTests
{
    private static readonly Vector3 Goal = new(4, 0, -4);

    [Fact]
    public void OneAntFetchesEverySceneBoxAndTheBoxPays() => Sandbox.Play(game =>
    {
        OpenGround(game);
        var box = SceneBoxLogic.Instance;
        // In the RandomBox state the order to go to the box has no effect; the state stays as it
        // was.
        box.SetBoxType(EBoxType.RandomBox);
        box.NotifyToBox(Goal);
        Assert.Equal(EBoxType.RandomBox, box.mEBoxType);
        // The second trip shows that the ant is used again: a new ant beside the old one would
        // make Assert.Single fail on the owner's children.
        for (var trip = 0; trip < 2; trip++)
        {
            box.SetBoxType(EBoxType.AddBox);
            box.NotifyToBox(Goal);
            game.Until(() => box.mEBoxType == EBoxType.GetBox);
            var ant = Assert.Single(box.Owner.Children);
            Assert.InRange(Vector3.Distance(ant.Position, Goal), 0, 1);
            // A trip ends with the ant switched off but still a child of the owner. The next trip
            // must not begin before that, or it would meet an ant still on its way.
            game.Until(() => !ant.ActiveSelf);
        }

        // Starting from zero makes the final amount equal to what the box paid, here the 70 that
        // the view shows.
        SetAmount(ESourceType.Energy, 0);
        box.Run(box.DealyShow(ESourceType.Energy, 70));
        game.Until(nameof(SceneBoxView));
        game.Step(1);
        Assert.Equal("70", game.Text("SceneBoxView/Content/TxtNum"));
        game.Press("SceneBoxView/Content/DoubleSacle/BtnDouble");
        Assert.Equal((70, EBoxType.RandomBox), (Amount(ESourceType.Energy), box.mEBoxType));
    });

    [Fact]
    public void ABoxWhoseAntCannotBeLoadedGoesOnWaiting() => Sandbox.Run(() =>
    {
        // Declared before the game, so it is disposed after it and the content outlives the game
        // that reads it.
        using var content = BrokenModel("scenebox", "PureBoxAnt");
        using var game = Pilot.Boot(launch => launch with { Content = content.Path });
        OpenGround(game);
        SendForTheBox();
        game.Step(1);
        // With an ant that loads, the same order moves the box on to ToBox. Here it must stay at
        // HasBox, so the box can still be asked for.
        Assert.Equal(EBoxType.HasBox, SceneBoxLogic.Instance.mEBoxType);
        Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("PureBoxAnt"));
    });

    /// <summary>From the box until it is home the ant's walking stays on, held while it waits and rides back.</summary>
    [Fact]
    public void TheBoxAntIsHeldAtTheBoxAndOnTheRoadHomeAndSwitchedOffOnlyOnceHome() => Sandbox.Play(game =>
    {
        OpenGround(game);
        SendForTheBox();
        game.Until(() => Stage.FindComponent<BoxAntAgent>() is not null);
        var agent = Stage.FindComponent<BoxAntAgent>()!;
        var walker = agent.Owner.Require<Walker>();
        Dictionary<EType, (bool On, bool Held)> seen = [];
        // The condition also records. TryAdd succeeds on the first poll that meets a state and
        // stores the walker's flags as they are then; later polls of that state store nothing. The
        // wait ends only at a state already recorded, once the ant is switched off.
        game.Until(() => !seen.TryAdd(agent.mEType, (walker.Enabled, walker.IsStopped)) && !agent.Owner.ActiveSelf);
        Assert.False(seen[EType.OutCave].On);
        Assert.Equal(
            [(true, false), (true, true), (true, false), (true, true)],
            [seen[EType.Move], seen[EType.Wait], seen[EType.Back], seen[EType.BackCave]]);
        Assert.False(walker.Enabled);

        // Only coming to the box fetches it; being told to wait does not.
        SendForTheBox();
        // Sets the waiting state by hand, without the walk to the box, so the box must remain at
        // ToBox.
        agent.SetType(EType.Wait);
        game.StepFrames();
        Assert.Equal(EBoxType.ToBox, SceneBoxLogic.Instance.mEBoxType);
    });

    [Fact]
    public void TheEggAntDeliversOnceAndWalksBackToWhereItsRoadBegan() => Sandbox.Play(game =>
    {
        OpenGround(game);
        var road = Stage.FindByTag(TagDefine.CAVEROADPOINT)!.Expect("Forward");
        var ant = Template.Load("models/base/EggAnt").Spawn(null);
        List<Vector3> deliveries = [];
        // Each delivery adds the ant's position at that moment, so the one list tells both how
        // often it delivered and where.
        EventManager.Instance.AddListener(ListenID.CREATE_EGG_ANT, _ => deliveries.Add(ant.Position));
        ant.Add<PureEggAgent>().NotifyMoveToEgg(2, 7, road, Goal);
        // Waits out the way back as well, so a second delivery on the road home would be counted
        // too.
        game.Until(() => !ant.ActiveSelf);
        Assert.InRange(Vector3.Distance(Assert.Single(deliveries), Goal), 0, 2);
        Assert.InRange(Vector3.Distance(ant.Position, road.Children[0].Position), 0, 1);
    });

    /// <summary>Only the road home switches the egg ant's walking off; the road out leaves it as it was.</summary>
    [Fact]
    public void AnEggTripBegunAgainOnTheWayToTheEggRidesOutWithItsWalkingOn() => Sandbox.Play(game =>
    {
        OpenGround(game);
        var road = Stage.FindByTag(TagDefine.CAVEROADPOINT)!.Expect("Forward");
        var ant = Template.Load("models/base/EggAnt").Spawn(null);
        var agent = ant.Add<PureEggAgent>();
        agent.NotifyMoveToEgg(2, 7, road, Goal);
        game.Until(() => agent.mETaskType == PureEggAgent.ETaskType.Target);
        // Asked again in the Target state, the agent starts over from OutCave. The walker was on
        // by then, and the new start must not switch it off.
        agent.NotifyMoveToEgg(2, 7, road, Goal);
        Assert.Equal((PureEggAgent.ETaskType.OutCave, true), (agent.mETaskType, ant.Require<Walker>().Enabled));
        game.Until(() => agent.mETaskType == PureEggAgent.ETaskType.BackCave);
        Assert.False(ant.Require<Walker>().Enabled);
    });

    [Fact]
    public void AWalkRunsOnUnlessStartedAgainAndOnlyAWalkChangesPace() => Sandbox.Play(game =>
    {
        var ant = Template.Load("models/base/EggAnt").Spawn(null);
        var ani = ant.Add<AntsAni>();
        var animator = ant.GetInChildren<Animator>()!;
        ani.PlayAni(AntsAni.EAniType.Move);
        // The walk has to run a little first; at time 0 a restart could not be told from a walk
        // that runs on.
        game.Step(0.5);
        var walked = animator.NormalisedTime;
        Assert.True(walked > 0);
        ani.PlayAni(AntsAni.EAniType.Move);
        Assert.Equal(walked, animator.NormalisedTime);
        // The last argument asks for a start at 0, and that begins the walk again. The same call
        // without it kept the time reached.
        ani.PlayAni(AntsAni.EAniType.Move, 1, 0);
        Assert.Equal(0, animator.NormalisedTime);

        ani.RefreshAniSpeed(2);
        Assert.Equal(2, animator.Speed);
        // Standing sets the speed back from 2 to 1, and the refresh to 3 is then ignored because
        // the ant is not walking.
        ani.PlayAni(AntsAni.EAniType.Stand);
        ani.RefreshAniSpeed(3);
        Assert.Equal(("Stand", 1f), (animator.State, animator.Speed));

        // An order given while the ant is switched off is dropped, not kept for later: the speed
        // of 2 does not appear when it is switched on again.
        ant.SetActive(false);
        ani.PlayAni(AntsAni.EAniType.Move, 2);
        ant.SetActive(true);
        Assert.Equal(1, animator.Speed);
    });

    /// <summary>A room entry is named after its soldier type in the player's language, and every one is shown locked.</summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "Ranged")]
    [InlineData(3, "Melee")]
    [InlineData(4, "Artillery")]
    [InlineData(5, "Flying")]
    public void EveryHatchRoomIsShownLockedUnderItsTypesName(int type, string name) => Sandbox.PlayBare(game =>
    {
        ViewTour.Speak("en");
        var room = Widget<PureRoomItem>("views/Pure/PureRoomItem");
        // The flags in every comparison below follow the order of these names. The fourth,
        // ImgLock, stays true throughout, while TxtSelect and TxtNormal are never shown together.
        string[] parts = ["ImgBig", "TxtSelect", "TxtNormal", "ImgLock", "BtnClick", "ImgIcon"];
        bool[] Shown() => [.. parts.Select(part => game.Find("Sampler/Widget/" + part).ActiveSelf)];

        room.InitInfo(type);
        Assert.Equal((type, true), (room.pRoomType, room.pIsLock));
        Assert.Equal([name, name], [game.Text("Sampler/Widget/TxtSelect"), game.Text("Sampler/Widget/TxtNormal")]);
        Assert.Equal([false, false, false, true, false, false], Shown());

        room.RefreshUI(true);
        Assert.Equal([true, true, false, true, false, false], Shown());
        room.RefreshLock();
        Assert.Equal([true, true, false, true, false, false], Shown());
        room.RefreshUI(false);
        Assert.Equal([false, false, true, true, false, false], Shown());

        List<int> pressed = [];
        room.OnItemClick = pressed.Add;
        // The button is hidden in each state checked above, so it is switched on by hand for the
        // tap to reach it.
        game.Find("Sampler/Widget/BtnClick").SetActive(true);
        game.Tap("Sampler/Widget/BtnClick");
        Assert.Equal([type], pressed);
    });

    [Fact]
    public void HatchRoomsSaveADefaultRecordAndMakeActorsInOrder() => Sandbox.PlayBare(game =>
    {
        var record = HatchCenter.GetHatchInfo(3);
        // The default record already holds [1] in HatchNums and 1 in HatchPopId, so adding 2 must
        // be saved as [1,2]. The whole text is compared, which also fixes the names and order of
        // the saved fields.
        record.HatchNums.Add(2);
        HatchCenter.SetHatchInfo(record);
        Assert.Equal(["""{"HatchType":3,"HatchNums":[1,2],"HatchPopId":1}"""], LocalData.Instance.pListHatchInfo);

        var grid = new SceneObject("Grid").Add<HatchGrid>();
        var rooms = HatchLogic.Instance;
        rooms.ActiveHatchAnt();
        // Asks for 4 before 2, so that the order of requests cannot be mistaken for an order by
        // id.
        rooms.NotifyCreatePureAntController(ConfigData.soldier.GetById(4), Goal, Quaternion.Identity, null);
        rooms.NotifyCreatePureAntController(ConfigData.soldier.GetById(2), Goal, Quaternion.Identity, null);
        game.Step(1);
        Assert.Equal([4, 2], rooms.ListWork.Select(ant => ant.AntInfo.pSoldierId));
        Assert.Equal((16, new Vector3(-15, 0, 15)), (grid.mListPos.Count, grid.mListPos[0]));
        rooms.Release();
    });

    /// <summary>Without the rooms' ant template there is nothing to copy; the requests make no actors.</summary>
    [Fact]
    public void HatchRoomsWhoseTemplateCannotBeLoadedMakeNoActors() => Sandbox.Run(() =>
    {
        using var content = BrokenModel("base", "PureAnt");
        using var game = Pilot.Boot(launch => launch with { Content = content.Path });
        var rooms = HatchLogic.Instance;
        rooms.ActiveHatchAnt();
        List<PureAntController> made = [];
        // The callback would collect each actor made, so the empty list shows that it was not
        // called for either request.
        rooms.NotifyCreatePureAntController(ConfigData.soldier.GetById(4), Goal, Quaternion.Identity, made.Add);
        rooms.NotifyCreatePureAntController(ConfigData.soldier.GetById(2), Goal, Quaternion.Identity, made.Add);
        game.Step(1);
        Assert.Empty(made);
        Assert.Empty(rooms.ListWork);
        Assert.All(Sandbox.TakeErrors(), error => Assert.Contains("PureAnt", error.Text));
    });

    /// <summary>A grid whose cells take no room would never end its rows; it is told, and lays no cells.</summary>
    [Fact]
    public void AGridOfCellsWithoutSizeIsToldAndLaysNone() => Sandbox.PlayBare(game =>
    {
        var grid = new SceneObject("Grid").Add<HatchGrid>();
        (grid.CELLSIZE, grid.SPACE) = (new Vector2(0, 10), new Vector2(0, 0));
        // The zero width and spacing are set before these frames run, so the grid meets them when
        // it comes to lay its cells.
        game.StepFrames();
        Assert.Empty(grid.mListPos);
        Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("no size"));
    });

    /// <summary>Content in which one model names a component that does not exist, so that it cannot be loaded.</summary>
    private static ScratchFolder BrokenModel(string folder, string name)
    {
        var content = new ScratchFolder();
        // For "base" and "PureAnt" the file is models/base/PureAnt.yaml. The caller owns the
        // returned folder and disposes it.
        var models = Directory.CreateDirectory(Path.Combine(content.Path, "models", folder));
        File.WriteAllText(Path.Combine(models.FullName, name + ".yaml"), "NoSuchComponent:");
        return content;
    }

    /// <summary>Puts a box out and sends the box ant for it.</summary>
    private static void SendForTheBox()
    {
        // The state has to be set first: as the RandomBox case shows, the order to go is not taken
        // up in every state.
        SceneBoxLogic.Instance.SetBoxType(EBoxType.HasBox);
        SceneBoxLogic.Instance.NotifyToBox(Goal);
    }

    private static void OpenGround(Pilot game)
    {
        Empty(game);
        CaveRoadPointLogic.Instance.InitInfo();
        new SceneObject("Ground").Add<WalkArea>().Size = new Vector2(40, 40);
    }
}

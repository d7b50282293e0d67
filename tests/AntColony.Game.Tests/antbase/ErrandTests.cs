using AntColony.Dev;
using AntColony.Hatch;
using static AntColony.AntBase.SceneBoxLogic;

namespace AntColony.Game.Tests.AntBase;

public sealed class ErrandTests
{
    private static readonly Vector3 Goal = new(4, 0, -4);

    [Fact]
    public void OneAntFetchesEverySceneBoxAndTheBoxPays() => Sandbox.Play(game =>
    {
        OpenGround(game);
        var box = SceneBoxLogic.Instance;
        box.SetBoxType(EBoxType.RandomBox);
        box.NotifyToBox(Goal);
        Assert.Equal(EBoxType.RandomBox, box.mEBoxType);
        for (var trip = 0; trip < 2; trip++)
        {
            box.SetBoxType(EBoxType.AddBox);
            box.NotifyToBox(Goal);
            game.Until(() => box.mEBoxType == EBoxType.GetBox);
            var ant = Assert.Single(box.Owner.Children);
            Assert.InRange(Vector3.Distance(ant.Position, Goal), 0, 1);
            game.Until(() => !ant.ActiveSelf);
        }

        SetAmount(ESourceType.Energy, 0);
        box.Run(box.DealyShow(ESourceType.Energy, 70));
        game.Until(nameof(SceneBoxView));
        game.Step(1);
        game.Press("SceneBoxView/Content/DoubleSacle/BtnDouble");
        Assert.Equal((70, EBoxType.RandomBox), (Amount(ESourceType.Energy), box.mEBoxType));
    });

    [Fact]
    public void ABoxWhoseAntCannotBeLoadedGoesOnWaiting() => Sandbox.Run(() =>
    {
        using var content = BrokenModel("scenebox", "PureBoxAnt");
        using var game = Pilot.Boot(launch => launch with { Content = content.Path });
        OpenGround(game);
        SceneBoxLogic.Instance.SetBoxType(EBoxType.HasBox);
        SceneBoxLogic.Instance.NotifyToBox(Goal);
        game.Step(1);
        Assert.Equal(EBoxType.HasBox, SceneBoxLogic.Instance.mEBoxType);
        Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("PureBoxAnt"));
    });

    [Fact]
    public void TheEggAntDeliversOnceAndWalksBackToWhereItsRoadBegan() => Sandbox.Play(game =>
    {
        OpenGround(game);
        var road = Stage.FindByTag(TagDefine.CAVEROADPOINT)!.Expect("Forward");
        var ant = Template.Load("models/base/EggAnt").Spawn(null);
        List<Vector3> deliveries = [];
        EventManager.Instance.AddListener(ListenID.CREATE_EGG_ANT, _ => deliveries.Add(ant.Position));
        ant.Add<PureEggAgent>().NotifyMoveToEgg(2, 7, road, Goal);
        game.Until(() => !ant.ActiveSelf);
        Assert.InRange(Vector3.Distance(Assert.Single(deliveries), Goal), 0, 2);
        Assert.InRange(Vector3.Distance(ant.Position, road.Children[0].Position), 0, 1);
    });

    [Fact]
    public void AWalkRunsOnUnlessStartedAgainAndOnlyAWalkChangesPace() => Sandbox.Play(game =>
    {
        var ant = Template.Load("models/base/EggAnt").Spawn(null);
        var ani = ant.Add<AntsAni>();
        var animator = ant.GetInChildren<Animator>()!;
        ani.PlayAni(AntsAni.EAniType.Move);
        game.Step(0.5);
        var walked = animator.NormalisedTime;
        Assert.True(walked > 0);
        ani.PlayAni(AntsAni.EAniType.Move);
        Assert.Equal(walked, animator.NormalisedTime);
        ani.PlayAni(AntsAni.EAniType.Move, 1, 0);
        Assert.Equal(0, animator.NormalisedTime);

        ani.RefreshAniSpeed(2);
        Assert.Equal(2, animator.Speed);
        ani.PlayAni(AntsAni.EAniType.Stand);
        ani.RefreshAniSpeed(3);
        Assert.Equal(("Stand", 1f), (animator.State, animator.Speed));

        ant.SetActive(false);
        ani.PlayAni(AntsAni.EAniType.Move, 2);
        ant.SetActive(true);
        Assert.Equal(1, animator.Speed);
    });

    [Fact]
    public void HatchRoomsSaveADefaultRecordAndMakeActorsInOrder() => Sandbox.PlayBare(game =>
    {
        var record = HatchCenter.GetHatchInfo(3);
        record.HatchNums.Add(2);
        HatchCenter.SetHatchInfo(record);
        Assert.Equal(["""{"HatchType":3,"HatchNums":[1,2],"HatchPopId":1}"""], LocalData.Instance.pListHatchInfo);

        var grid = new SceneObject("Grid").Add<HatchGrid>();
        var rooms = HatchLogic.Instance;
        rooms.ActiveHatchAnt();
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
        game.StepFrames();
        Assert.Empty(grid.mListPos);
        Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("no size"));
    });

    /// <summary>Content in which one model names a component that does not exist, so that it cannot be loaded.</summary>
    private static ScratchFolder BrokenModel(string folder, string name)
    {
        var content = new ScratchFolder();
        var models = Directory.CreateDirectory(Path.Combine(content.Path, "models", folder));
        File.WriteAllText(Path.Combine(models.FullName, name + ".yaml"), "NoSuchComponent:");
        return content;
    }

    private static void OpenGround(Pilot game)
    {
        Empty(game);
        CaveRoadPointLogic.Instance.InitInfo();
        new SceneObject("Ground").Add<WalkArea>().Size = new Vector2(40, 40);
    }
}

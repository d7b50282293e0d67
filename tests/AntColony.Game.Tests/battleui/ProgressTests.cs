namespace AntColony.Game.Tests.BattleUI;

/// <summary>The path of levels on the home screen, and what a win counts toward.</summary>
public sealed class ProgressTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(10, 8)]
    [InlineData(57, 55)]
    [InlineData(58, 56)]
    [InlineData(60, 56)]
    public void ThePathOfLevelsKeepsTheCurrentOneInTheMiddleButAtTheEnds(int current, int first) =>
        Assert.Equal(first, ReadyView.FirstLevelShown(current, lastOfGame: 60));

    [Fact]
    public void EachLevelOnThePathIsDrawnByItsKindAndWhetherItIsPassed() => Sandbox.Play(game =>
    {
        const string path = "ReadyView/Content/Top";
        new Skirmish(game).Enter(8);
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        string Parts(int node) => string.Join(
            " ",
            game.Find($"{path}/Item{node}").Children
                .Where(part => part.IsActive && part.Name != "Text")
                .Select(part => part.Name));

        // Level 6 passed, 7 a passed welfare level, 8 the current one, 9 ahead, 10 the chapter's boss.
        string[] expected = ["ImgPass", "ImgPass", "ImgCur TxtNum", "ImgLock TxtLockNum", "ImgLock ImgBoss"];
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(Parts));
        Assert.Equal(("8", "9"), (game.Text($"{path}/Item2/TxtNum"), game.Text($"{path}/Item3/TxtLockNum")));

        game.Tap("ReadyView/UIHostNav/BtnHome");
        game.Step(0.5);
        Assert.Contains(nameof(ReadyView), game.Views);
        game.Tap("ReadyView/UIHostNav/BtnHatch");
        game.Step(0.5);
        Assert.DoesNotContain(nameof(ReadyView), game.Views);
    });

    /// <summary>
    /// Behind the home screen stands the field of the level to come: its enemies, and the soldiers who will meet them. The
    /// path of levels leaves both in sight, at the levels whose enemies stand nearest to it.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(16)]
    public void ThePathOfLevelsLeavesTheFieldBehindItInSight(int level) => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(level);
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        game.Step(1);
        var path = game.RectOf(game.Find("ReadyView/Content/Top"));
        var soldiers = Stage.Find("ShowPoint")!.GetAllInChildren<Model>();
        var field = Skirmish.Enemies.SelectMany(enemy => enemy.Owner.GetAllInChildren<Model>()).Concat(soldiers)
            .Where(model => model.Owner.IsActive)
            .Select(model => (model.Owner.Parent!.Name, Rect: OnScreen(game, model.WorldBounds)))
            .ToList();
        Assert.True(field.Count > Skirmish.Enemies.Count, "The field shows no soldiers.");
        Assert.All(field, unit => Assert.False(unit.Rect.Overlaps(path), $"{unit.Name} at {unit.Rect} under the path at {path}"));
    });

    [Fact]
    public void TheRatingIsAskedForAfterFiveWinsCountedFromTheDayItStarted() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = EPlatform.HALVEN_ANDROID });
        Screens.Empty(game);
        var save = LocalData.Instance;

        // A win at a later level than the first prompt's only starts the count.
        Assert.False(IsAskedAfter(20));
        Assert.Equal((LocalData.NowText, 0), (save.pGoodCommonDate, save.pPassGoodCommonCount));

        Assert.True(IsAskedAfter(15));
        Assert.Equal(5, save.pPassGoodCommonCount);
        Assert.False(IsAskedAfter(16));

        // A later day's load has set the count back to nothing.
        save.pPassGoodCommonCount = 0;
        bool[] asked = [.. Enumerable.Range(16, 5).Select(IsAskedAfter)];
        Assert.Equal([false, false, false, false, true], asked);
    });

    [Fact]
    public void OtherEditionsNeverAskForARating() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = EPlatform.POVA_ANDROID });
        Screens.Empty(game);
        GameChapterLogic.Instance.pIsShowGoodCommon = true;
        Assert.False(IsAskedAfter(15));
        Assert.Equal((0, ""), (LocalData.Instance.pPassGoodCommonCount, LocalData.Instance.pGoodCommonDate));
    });

    /// <summary>Where a box of the world is seen through the main camera, in the window.</summary>
    private static Rect OnScreen(Pilot game, Bounds box)
    {
        var corners = Enumerable.Range(0, 8)
            .Select(corner => box.Centre + (box.Size / 2 * new Vector3(
                (corner & 1) == 0 ? -1 : 1,
                (corner & 2) == 0 ? -1 : 1,
                (corner & 4) == 0 ? -1 : 1)))
            .Select(point => game.ToWindow(point))
            .ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool IsAskedAfter(int level)
    {
        RatingCounter.CountWin(level);
        return GameChapterLogic.Instance.pIsShowGoodCommon;
    }
}

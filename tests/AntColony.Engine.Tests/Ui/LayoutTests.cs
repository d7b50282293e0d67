/*
 * Checks the sizes and places that rows, columns, grids and fitters give to their children. Each
 * test shows a small tree, lets the layout run through Step or UiLayout.Rebuild, and compares the
 * result with sums worked out from the sizes in the tree.
 */
namespace AntColony.Engine.Tests.Ui;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void NestedLayoutsSettleAtOnceOnRebuild()
    {
        var column = Show("""
            UiColumn: {spacing: 10, padding: 5}
            UiFitter:
            /Row:
              UiRow: 20
              UiFitter:
              /Icon: {UiRect: 40}
              /Hidden: {UiRect: 500, active: false}
              /Text: {UiRect: 30, UiLabel: {text: 蚂蚁, fontSize: 30}, UiFitter: width}
            /Below: {UiRect: 50}
            /Badge: {UiRect: 500, UiFloating: }
            """);

        UiLayout.Rebuild(column);

        // The row is 40 + 20 + 60 = 120 wide, the text being two letters of 30, and the padding
        // makes it 130. The height is 5 + 40 + 10 + 50 + 5 = 110. Hidden and Badge take no room.
        Assert.Equal(new Vector2(130, 110), column.Require<UiRect>().Size);
        AssertNear(new Vector3(30, 30, 0), column.ToLocal(column.Find("Row/Text")!.Position));
    }

    [Fact]
    public void AGridFollowsItsChildrenButLeavesThemAloneOtherwise()
    {
        var grid = Show("""
            UiRect: [230, 0]
            UiGrid: {cell: 100, spacing: 10, align: topLeft}
            UiFitter: height
            /A: {UiRect: }
            /B: {UiRect: }
            """);
        Step();
        var third = grid.Find("A")!.Clone(grid).Require<UiRect>();
        Step();
        // Two cells and a gap take 210 of the 230, so the third starts a second row, its centre
        // 100 + 10 + 50 below the top.
        Assert.Equal((new Vector2(50, -160), 210), (third.At, grid.Require<UiRect>().Height));

        // A child moved by hand stays put, as neither the children nor the sizes have changed.
        third.At = new Vector2(7, 7);
        Step();
        Assert.Equal(new Vector2(7, 7), third.At);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(6, 0.7)]
    public void AShrinkingRowScalesItsChildrenDownOnlyWhenTheyWouldRunPastIt(int count, float scale)
    {
        var row = Show($$"""
            UiRect: [640, 150]
            UiRow: {spacing: 10, shrink: true}
            {{string.Concat(Enumerable.Range(0, count).Select(i => $"/Tile{i}: {{UiRect: 144}}\n"))}}
            """);
        Step();

        var tiles = row.Children.Select(tile => tile.Require<UiRect>()).ToList();
        var reach = tiles.Select(tile => row.ToLocal(tile.Owner.ToWorld(new Vector3(tile.Rect.Max, 0))).X).Max();
        var start = tiles.Select(tile => row.ToLocal(tile.Owner.ToWorld(new Vector3(tile.Rect.Min, 0))).X).Min();
        // Six tiles need 6 * 144 + 5 * 10 = 914, and 640 / 914 is 0.7; three need only 452 and
        // keep their size.
        Assert.All(tiles, tile => Assert.Equal(scale, tile.Owner.LocalScale.X, 0.01f));
        Assert.InRange(start, -320.01f, 0);
        Assert.InRange(reach, 0, 320.01f);
        Assert.Equal(-start, reach, 0.1f);
    }

    [Fact]
    public void ALongCaptionYieldsToTheRestOfItsButton()
    {
        var button = Show("""
            UiRect: [240, 70]
            UiRow:
            /Icon: {UiRect: 60}
            /Text: {UiRect: 70, UiLabel: Hatch a new soldier, UiFitter: {fit: width, yields: true}}
            """);
        Step();

        // The icon keeps its 60, which leaves the caption 180 of the 240.
        Assert.Equal(button.Require<UiRect>().Width, button.Require<UiRow>().PreferredSize.X, 0.1f);
        Assert.All(button.GetAllInChildren<UiLabel>(), label => Assert.True(label.Fits));
    }
}

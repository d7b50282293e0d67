/*
 * Checks the conventions for placing objects: angles, parent and child transforms, camera
 * projection and anchored rectangles. Most scenes are small YAML templates whose expected
 * positions can be worked out by hand.
 */
namespace AntColony.Engine.Tests.Core;

public sealed class PlacementTests : StageTest
{
    [Theory]
    [InlineData(-30, -90, 10, 330, 270, 10)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBackBetween0And360(float x, float y, float z, float backX, float backY, float backZ) =>
        AssertNear(new Vector3(backX, backY, backZ), Maths.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void SpaceIsLeftHandedAndChildrenFollowTheirParent()
    {
        var parent = Spawn("{position: [1, 0, 0], rotation: [0, 90, 0], scale: 2, /Child: {position: [0, 0, 1]}}");
        var child = parent.Find("Child")!;
        // The child's offset of 1 along Z doubles with the scale and turns onto X with the 90
        // degree yaw: 1 + 2 = 3.
        AssertNear(new Vector3(3, 0, 0), child.Position);

        parent.LookAt(new Vector3(1, 0, -5));
        AssertNear(new Vector3(1, 0, -2), child.Position);

        // Leaving the parent keeps the place in the world, so the child takes over the parent's
        // scale of 2 as its own.
        child.SetParent(null);
        AssertNear(new Vector3(1, 0, -2), child.Position);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARayThroughAProjectedPointMeetsItFarFromTheOrigin(bool orthographic)
    {
        var camera =
            Spawn($"{{position: 10000, rotation: [50, 20, 0], Camera: {{orthographic: {orthographic}}}}}").Require<Camera>();
        // Right of and above the camera's axis, so the projection must land beyond the middle of
        // the 540 by 960 window, (270, 480).
        var point = camera.Owner.ToWorld(new Vector3(1, 2, 20));
        var screen = camera.WorldToScreen(point);

        Assert.True(screen is { X: > 270, Y: > 480 });
        Assert.True(camera.ScreenToRay(screen.XY()).HitsPlane(point, Vector3.UnitY, out var hit));
        // Near 10000 neighbouring floats are about 0.001 apart, so the default tolerance would be
        // too tight.
        AssertNear(point, hit, 0.01f);
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParentsSize()
    {
        var panel = Spawn("""
            UiRect: [200, 100]
            /Corner: {UiRect: {anchor: topRight, at: [-10, -10], size: 20}}
            /Fill: {UiRect: {inset: [10, 20, 30, 0]}}
            """);
        panel.Require<UiRect>().Size = new Vector2(400, 200);

        // Half the resized panel is (200, 100); the offset of -10 on both axes gives (190, 90).
        AssertNear(new Vector3(190, 90, 0), panel.Find("Corner")!.Position);
        // The insets are left, top, right and bottom: 400 - 10 - 30 = 360 wide and 200 - 20 = 180
        // high, with the centre at -10 on both axes.
        AssertNear(new Vector3(-10, -10, 0), panel.Find("Fill")!.Position);
        Assert.Equal(new Vector2(360, 180), panel.Find("Fill")!.Require<UiRect>().Rect.Size);
    }
}

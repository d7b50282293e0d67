/*
 * Gathers targets from bottom to top, then reverses them so that the topmost comes first. Cast
 * picks the reachable canvases, sorts them and walks each one's tree through Collect, which
 * appends to the caller's list. The static canvas list is refilled on each call, so calls must not
 * overlap.
 */
namespace AntColony.Engine.Ui;

/// <summary>Finds the pointer targets under a screen point, in the reverse of the order they are drawn in.</summary>
internal static class HitTest
{
    private static readonly List<(int Camera, int Order, int Index)> canvases = [];

    public static void Cast(Vector2 screenPoint, List<SceneObject> hits)
    {
        hits.Clear();
        canvases.Clear();
        var drawables = FlatDrawable.All;
        for (int i = 0; i < drawables.Count; i++)
        {
            if (drawables[i] is UiCanvas { SortsItself: true, Camera: { } camera } canvas && IsReachable(canvas, camera))
            {
                canvases.Add((camera.Depth, canvas.SortingOrder, i));
            }
        }

        // Tuples compare camera depth, then sorting order, then list index: (0, 5, 2) comes before
        // (1, 0, 0). The index settles ties, which an unstable sort could otherwise reorder.
        canvases.Sort();
        foreach (var entry in canvases)
        {
            var canvas = (UiCanvas)drawables[entry.Index];
            Collect(canvas.Owner, canvas.Camera!, screenPoint, hits);
        }

        hits.Reverse();
    }

    private static bool IsReachable(UiCanvas canvas, Camera camera)
    {
        // Collect starts at the canvas's owner, so groups further up are checked only here.
        for (var node = canvas.Owner.Parent; node is not null; node = node.Parent)
        {
            if (UiGroup.LetsPointerThrough(node))
            {
                return false;
            }
        }

        return camera.IsRunning && canvas.IsSeenBy(camera);
    }

    private static void Collect(SceneObject node, Camera camera, Vector2 screenPoint, List<SceneObject> hits)
    {
        if (UiGroup.LetsPointerThrough(node))
        {
            return;
        }

        if (TargetArea(node) is { } area && Covers(area))
        {
            hits.Add(node);
        }

        // Tested after the node itself is added: a clip cuts off what is below it, not its own
        // target area.
        if (node.Get<UiClip>() is { Enabled: true } clip && !Covers(clip.Rect.Rect))
        {
            return;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (UiCanvas.DrawsWithParent(node.Children[i]))
            {
                Collect(node.Children[i], camera, screenPoint, hits);
            }
        }

        bool Covers(Rect rect) => UiPlane.Of(node).TryLocate(camera, screenPoint, out var point) && rect.Contains(point);
    }

    private static Rect? TargetArea(SceneObject node) =>
        node.Get<UiHitArea>() is { Enabled: true } area ? area.Area
        : node.Get<UiVisual>() is { Enabled: true, Target: true } visual ? visual.Rect.Rect
        : null;
}

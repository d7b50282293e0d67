namespace AntColony.Dev.Drive;

/// <summary>What a player could press at this moment.</summary>
public static class Controls
{
    /// <summary>
    /// The path and a point of every pointer target that lies in the picture with nothing over that point: its middle, or
    /// for a shade over most of the screen also a point above or below a popup that covers its middle.
    /// </summary>
    public static List<(string Path, Vector2 Point)> InReach(Pilot game)
    {
        var picture = new Rect(Display.Margin.X, Display.Margin.Y, Display.Width, Display.Height);
        List<(string, Vector2)> found = [];
        foreach (var target in Stage.ActiveObjects().Where(IsTarget))
        {
            foreach (var point in PointsOf(game.RectOf(target), picture))
            {
                if (picture.Contains(point) && UiPointer.TopAt(Display.FromWindow(point)) == target)
                {
                    found.Add((game.HitAt(point)!, point));
                    break;
                }
            }
        }

        return found;
    }

    /// <summary>Whether a press at the middle of this object would strike it.</summary>
    public static bool IsInReach(Pilot game, string path) =>
        game.TryFind(path) is { IsActive: true } target
        && game.HitAt(game.RectOf(target).Centre)?.StartsWith(path, StringComparison.Ordinal) == true;

    private static IEnumerable<Vector2> PointsOf(Rect rect, Rect picture)
    {
        yield return rect.Centre;
        if (rect.Height > picture.Height / 2)
        {
            yield return new Vector2(rect.Centre.X, picture.Y + picture.Height / 8);
            yield return new Vector2(rect.Centre.X, picture.Y + picture.Height * 7 / 8);
        }
    }

    private static bool IsTarget(SceneObject node) =>
        node.Get<UiHitArea>() is not null || node.Get<UiVisual>() is { Target: true };
}

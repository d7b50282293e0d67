using AntColony.Desktop.Host;

namespace AntColony.Dev.Drive;

// What the pilot can see. A path starts with a view's class name or a root object's name.
public sealed partial class Pilot
{
    private const string HostRoot = "Host";

    /// <summary>
    /// The class names of the shown views, lowest first, and last the screen that names a part the game cannot go on
    /// without, which stands over them all.
    /// </summary>
    public List<string> Views =>
        [
            .. UIManager.Instance.Views.Where(view => view.pIsShow)
                .OrderBy(view => view.pSortingOrder)
                .Select(view => view.pPageName),
            .. Stage.Find(nameof(LoadFailureScreen)) is { IsActive: true } ? (string[])[nameof(LoadFailureScreen)] : [],
        ];

    /// <summary>The dialog that the host shows in front of the game, which suspends it until it ends; null for none.</summary>
    public HostDialog? HostDialog => TryFind(HostRoot)?.Get<HostScreen>()?.Current;

    public SceneObject? TryFind(string path)
    {
        var names = path.Split('/', 2);
        var start = UIManager.Instance.FindView(names[0])?.Owner
            ?? Stage.Roots.FirstOrDefault(root => root.Name == names[0])
            ?? Stage.Find(names[0]);
        return names.Length == 1 ? start : start?.Find(names[1]);
    }

    public SceneObject Find(string path) => TryFind(path) ?? throw new PilotException($"There is no '{path}'.");

    /// <summary>The text of the label at a path, or of the first one below it.</summary>
    public string Text(string path) =>
        Find(path).GetInChildren<UiLabel>()?.Text ?? throw new PilotException($"'{path}' has no text.");

    /// <summary>The path of what a press at a point would strike.</summary>
    public string? HitAt(Vector2 point) => UiPointer.TopAt(Display.FromWindow(point)) is { } hit ? PathOf(hit) : null;

    /// <summary>Where an object is in the window; of no size unless it is a UI rectangle.</summary>
    public Rect RectOf(SceneObject thing)
    {
        var area = thing.Get<UiRect>()?.Rect ?? default;
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        var camera = thing.GetInParent<UiCanvas>() is { Root.InWorld: false } canvas ? canvas.Camera : null;
        var points = corners.Select(corner => ToWindow(thing.ToWorld(new Vector3(corner, 0)), camera)).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Where a world point is in the window, by default through the main camera, or the base's while that is off.
    /// </summary>
    public Vector2 ToWindow(Vector3 point, Camera? camera = null) =>
        (camera ?? Camera.Main ?? PureBaseRoom.mCamera) is { } eye ? Display.ToWindow(eye.WorldToScreen(point).XY()) : default;

    private static string PathOf(SceneObject thing) =>
        thing.Parent is null || thing.Get<UIBoxBase>() is not null ? thing.Name : $"{PathOf(thing.Parent)}/{thing.Name}";
}

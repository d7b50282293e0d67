namespace AntColony.Engine.Ui;

/// <summary>
/// Draws the visuals below it in tree order. A root canvas covers its camera's picture, or stands in the world.
/// A canvas within another is drawn as part of that one unless it overrides sorting.
/// </summary>
public sealed class UiCanvas : FlatDrawable
{
    // A canvas whose origin is this many pictures away from the middle of the picture is out of sight.
    private const float CullDistance = 4;

    [Setting]
    private Camera? camera;

    [Setting]
    public bool OverrideSorting { get; set; }

    /// <summary>Stands in the world like any object, seen by every camera that sees its layer.</summary>
    [Setting]
    public bool InWorld { get; set; }

    /// <summary>How far in front of its camera a screen canvas stands.</summary>
    [Setting]
    public float Distance { get; set; } = 100;

    /// <summary>The camera that shows a screen canvas (by default its parent's), or that points at a world canvas.</summary>
    public Camera? Camera
    {
        get => Outer is { } outer ? outer.Camera : camera.IsAlive() ? camera : Owner.Parent?.Get<Camera>();
        set => camera = value;
    }

    public UiCanvas Root => Outer?.Root ?? this;

    public UiRect Rect => Owner.GetOrAdd<UiRect>();

    /// <summary>Whether it takes its own place in the drawing order.</summary>
    internal bool SortsItself => OverrideSorting || Outer is null;

    /// <summary>The sorting order at which its visuals are drawn.</summary>
    internal int DrawingOrder => SortsItself ? SortingOrder : Outer!.DrawingOrder;

    private UiCanvas? Outer => Owner.Parent?.GetInParent<UiCanvas>();

    /// <summary>The point of this canvas that lies under a screen point; zero when there is none.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Camera is { } eye && UiPlane.Of(Owner).TryLocate(eye, screenPoint, out var point) ? point : default;

    public override bool IsSeenBy(Camera viewer)
    {
        if (!SortsItself || !(Root.InWorld ? base.IsSeenBy(viewer) : Camera == viewer))
        {
            return false;
        }

        var place = viewer.WorldToViewport(Owner.Position);
        return place.Z > 0 && Math.Abs(place.X - 0.5f) < CullDistance && Math.Abs(place.Y - 0.5f) < CullDistance;
    }

    // A screen comes before the particles that share its sorting order.
    public override float DistanceFrom(Camera viewer) => Root.InWorld ? base.DistanceFrom(viewer) : float.MaxValue;

    public override void Fill(TriangleBatch batch)
    {
        float alpha = 1;
        for (var node = Owner.Parent; node is not null; node = node.Parent)
        {
            alpha *= UiGroup.AlphaOf(node);
        }

        var root = UiPlane.Of(Root.Owner);
        float viewHeight = 2 * batch.Camera.HalfViewAt(batch.Camera.ToView(root.Origin).Z).Y;
        float pixelsPerUnit = Math.Clamp(root.Up.Length() / viewHeight * Display.Height, 0.2f, 4);
        Draw(Owner, new UiBrush(batch, root, pixelsPerUnit, alpha));
    }

    /// <summary>Whether a child belongs to the drawing of its parent's canvas.</summary>
    internal static bool DrawsWithParent(SceneObject child) =>
        child.ActiveSelf && child.Get<UiCanvas>() is null or { Enabled: true, OverrideSorting: false };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CoverPicture();
    }

    protected override void OnLateFrame() => CoverPicture();

    private static void Draw(SceneObject node, UiBrush brush)
    {
        brush = brush with { Alpha = brush.Alpha * UiGroup.AlphaOf(node) };
        if (brush.Alpha <= 0)
        {
            return;
        }

        if (node.Get<UiVisual>() is { Enabled: true } visual)
        {
            visual.DrawIfSeen(brush.On(node));
        }

        if (node.Get<Emitter>() is { HasPicture: true, DrawsWithCanvas: true } emitter)
        {
            emitter.Draw(brush.Batch, brush.Alpha);
        }

        var outerClip = brush.Batch.Clip;
        if (node.Get<UiClip>() is { Enabled: true } clip)
        {
            brush.On(node).ClipTo(clip.Rect.Rect);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (DrawsWithParent(node.Children[i]))
            {
                Draw(node.Children[i], brush);
            }
        }

        brush.Batch.Clip = outerClip;
    }

    private void CoverPicture()
    {
        if (InWorld || Outer is not null || Camera is not { } eye)
        {
            return;
        }

        var scale = new Vector3(2 * eye.HalfViewAt(Distance).Y / Display.CanvasSize.Y);
        var position = eye.Owner.Position + eye.Owner.Forward * Distance;
        bool isAstray = Vector3.DistanceSquared(Owner.Position, position) > 1e-4f;
        if (isAstray || Rect.Size != Display.CanvasSize || Owner.LocalScale != scale)
        {
            Rect.Size = Display.CanvasSize;
            Owner.LocalScale = scale;
            Owner.Position = position;
            Owner.Rotation = eye.Owner.Rotation;
        }
    }
}

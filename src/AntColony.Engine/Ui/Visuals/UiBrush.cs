namespace AntColony.Engine.Ui;

/// <summary>Draws into a batch in the local units of one object of a canvas.</summary>
/// <param name="Batch">Receives the triangles.</param>
/// <param name="Root">The plane of the root canvas.</param>
/// <param name="CanvasScale">Screen pixels to a unit of the root canvas.</param>
/// <param name="Alpha">What the groups above leave of the opacity.</param>
public readonly record struct UiBrush(TriangleBatch Batch, UiPlane Root, float CanvasScale, float Alpha)
{
    private static readonly Rect wholePicture = new(0, 0, 1, 1);

    private UiPlane Plane { get; init; }

    /// <summary>Screen pixels to a local unit. It follows only large magnifications, so that a tween repaints nothing.</summary>
    public float Scale => CanvasScale * (Plane.Up.LengthSquared() > 2 * Root.Up.LengthSquared() ? 2 : 1);

    public UiBrush On(SceneObject node) => this with { Plane = UiPlane.Of(node) };

    public bool CanSee(Rect rect) => Plane.Project(Batch.Camera, rect).Overlaps(Batch.Clip ?? wholePicture);

    /// <summary>Narrows the batch's clip to a rectangle.</summary>
    public void ClipTo(Rect rect) => Batch.Clip = Plane.Project(Batch.Camera, rect).Intersect(Batch.Clip ?? wholePicture);

    public FlatVertex Vertex(Vector2 point, Vector2 uv, Color color) =>
        new(Plane.Origin - Batch.Origin + Plane.Right * point.X + Plane.Up * point.Y, uv, color with { A = color.A * Alpha });

    /// <summary>Fills a rectangle with a part of the batch's region, shaded from its bottom to its top.</summary>
    public void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color bottom, Color top) => Batch.AddQuad(
        Vertex(min, uvMin, bottom),
        Vertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), top),
        Vertex(max, uvMax, top),
        Vertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), bottom));

    /// <summary>Fills a rectangle with the whole of the batch's region.</summary>
    public void Quad(Rect rect, Color color) => Quad(rect.Min, rect.Max, Vector2.Zero, Vector2.One, color, color);
}

namespace AntColony.Engine.Graphics;

/// <summary>Lays what a camera drew onto the ground (y = 0), where that camera looks.</summary>
public sealed class GroundProjection : FlatDrawable
{
    // A perspective picture is stretched unevenly, so it is laid in small pieces.
    private const int Tiles = 8;
    private const float Lift = 0.02f;

    [Setting]
    public bool Orthographic { get; set; } = true;

    [Setting]
    public float HalfHeight { get; set; } = 10;

    [Setting]
    public float FieldOfView { get; set; } = 60;

    [Setting]
    public float Near { get; set; } = 0.1f;

    [Setting]
    public float Far { get; set; } = 100;

    /// <summary>The camera whose target is projected.</summary>
    public Camera? Source { get; private set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Gives the camera this lens, and projects its target from now on.</summary>
    public void Use(Camera camera)
    {
        (camera.Orthographic, camera.HalfHeight, camera.FieldOfView) = (Orthographic, HalfHeight, FieldOfView);
        (camera.Near, camera.Far) = (Near, Far);
        Source = camera;
    }

    public override bool IsSeenBy(Camera camera) => camera != Source && base.IsSeenBy(camera);

    public override void Fill(TriangleBatch batch)
    {
        if (Source?.Target is not { } picture)
        {
            return;
        }

        (batch.Region, batch.DepthTest) = (picture.Locate(1), true);
        for (int tile = 0; tile < Tiles * Tiles; tile++)
        {
            var (y, x) = Math.DivRem(tile, Tiles);
            if (Corner(batch, x, y) is { } a && Corner(batch, x, y + 1) is { } b
                && Corner(batch, x + 1, y + 1) is { } c && Corner(batch, x + 1, y) is { } d)
            {
                batch.AddQuad(a, b, c, d);
            }
        }
    }

    /// <summary>Null where the camera does not look down onto the ground.</summary>
    private FlatVertex? Corner(TriangleBatch batch, int x, int y)
    {
        var point = new Vector2(x, y) / Tiles;
        var ray = Source!.ViewportToRay(point);
        float distance = (Lift - ray.Origin.Y) / ray.Direction.Y;
        return distance >= 0 && distance <= Far ? new(ray.Origin + ray.Direction * distance - batch.Origin, point, Tint) : null;
    }
}

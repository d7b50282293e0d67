/*
 * Answers which point of a convex area is nearest to a given one, working on the ground plane and
 * adding the height last. The corners are worked out in world space on first use and kept until
 * the object moves or the area is enabled again. Being enabled also lists the area in Walkable,
 * which searches all listed areas.
 */
namespace AntColony.Engine.Navigation;

/// <summary>A flat convex piece of walkable ground at its object's height: a polygon, else a disc, else a rectangle.</summary>
public sealed class WalkArea : Component
{
    private const int DiscCorners = 24;

    /// <summary>
    /// World corners as (x, z); null means they must be worked out again.
    /// </summary>
    private Vector2[]? corners;

    /// <summary>The rectangle's extent along the object's x and z.</summary>
    [Setting(Main = true)]
    public Vector2 Size { get; set; } = new(10, 10);

    [Setting]
    public float Radius { get; set; }

    /// <summary>The polygon's corners as (x, z), in either winding.</summary>
    [Setting]
    public Vector2[] Points { get; set; } = [];

    internal Vector3 ClosestPoint(Vector3 point)
    {
        corners ??= [.. LocalCorners().Select(corner => Vector3.Transform(corner.AtHeight(0), Owner.WorldMatrix).Flat())];
        var flat = point.Flat();
        var closest = flat;
        float least = float.MaxValue;
        bool leftOfAny = false;
        bool rightOfAny = false;
        // Starting from the last corner includes the edge that closes the outline.
        var from = corners[^1];
        foreach (var to in corners)
        {
            float side = GroundPlane.Cross(to - from, flat - from);
            leftOfAny |= side > 0;
            rightOfAny |= side < 0;
            var onEdge = GroundPlane.ClosestOnSegment(from, to, flat);
            if (Vector2.DistanceSquared(onEdge, flat) < least)
            {
                least = Vector2.DistanceSquared(onEdge, flat);
                closest = onEdge;
            }

            from = to;
        }

        // A point inside lies on the same side of every edge, whichever the winding, and stays
        // where it is.
        return (leftOfAny && rightOfAny ? closest : flat).AtHeight(Owner.Position.Y);
    }

    protected override void OnEnabled()
    {
        corners = null;
        Walkable.Areas.Add(this);
    }

    protected override void OnDisabled() => Walkable.Areas.Remove(this);

    protected override void OnMoved() => corners = null;

    private IEnumerable<Vector2> LocalCorners()
    {
        // One or two points make no polygon, so they are ignored.
        if (Points.Length >= 3)
        {
            return Points;
        }

        var half = Size / 2;
        return Radius > 0
            ? Enumerable.Range(0, DiscCorners).Select(i => GroundPlane.Turn(new Vector2(Radius, 0), i * MathF.Tau / DiscCorners))
            : [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)];
    }
}

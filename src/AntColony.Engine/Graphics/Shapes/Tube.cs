/*
 * Turns a list of points into the row of hoops that the base class skins. Each point carries its
 * radius as a fourth coordinate, so a smoothed path blends position and thickness together. Hoops
 * then follow the path, and a rounded cap is added at both ends.
 */
namespace AntColony.Engine.Graphics;

/// <summary>A round bar along points, with rounded ends: legs, antennae, horns, stalks, capsules.</summary>
public sealed class Tube : RoundShape
{
    [Setting]
    public Vector3[] Points { get; set; } = [];

    /// <summary>One radius, or several spread evenly over the points. A last radius of 0 makes a point.</summary>
    [Setting]
    public float[] Radius { get; set; } = [0.1f];

    /// <summary>Runs a curve through the points instead of straight lines.</summary>
    [Setting]
    public bool Smooth { get; set; }

    /// <summary>
    /// The order matters: the later tests and Hoops rely on two points at least, since Hoops
    /// divides by the number of points less one.
    /// </summary>
    internal override string? Fault =>
        Points.Length < 2 ? "needs two different points or more"
        : Points.Zip(Points.Skip(1)).Any(pair => pair.First == pair.Second) ? "has the same point twice in a row"
        : Radius.Length == 0 ? "needs a radius"
        : base.Fault;

    private protected override int FewestSides => 4;

    private protected override List<Hoop> Hoops(MeshBuilder mesh)
    {
        List<Vector4> path = [.. Points.Select((point, index) => new Vector4(point, RadiusAt(index / (Points.Length - 1f))))];
        path = Smooth ? Spline.Through(path, mesh.Tolerance) : path;
        var length = path.Zip(path.Skip(1), (a, b) => (b - a).AsVector3().Length()).Sum();
        var hoops = new List<Hoop>();
        // A slanted start, so that it is not parallel to a tube along x, y or z, which would leave
        // nothing to normalise below.
        var side = Vector3.Normalize(new Vector3(0.13f, 0.98f, 0.07f));
        var travelled = 0f;
        for (var index = 0; index < path.Count; index++)
        {
            var (before, here, after) = (path[Math.Max(index - 1, 0)], path[index], path[Math.Min(index + 1, path.Count - 1)]);
            // The mean of the directions in and out; at either end one of them is zero and the
            // other decides alone.
            var axis = Vector3.Normalize(Heading(before, here) + Heading(here, after));
            // Carries the last hoop's side over, less its part along the new axis, so that the
            // skin does not twist between hoops.
            side = Vector3.Normalize(side - axis * Vector3.Dot(side, axis));
            travelled += (here - before).AsVector3().Length();
            // Positive where the tube thins, which tilts the normals forward along the axis.
            var narrowing = (before.W - after.W) / (after - before).AsVector3().Length();
            hoops.Add(new Hoop(here.AsVector3(), axis, side, Math.Max(0, here.W), new Vector2(1, narrowing), travelled / length));
        }

        // Cap counts outwards from the end, so the first one is reversed to keep the hoops in
        // order from tip to tip.
        return [.. Cap(hoops[0], -1, mesh).Reverse(), .. hoops, .. Cap(hoops[^1], 1, mesh)];
    }

    private static Vector3 Heading(Vector4 from, Vector4 to) =>
        from == to ? Vector3.Zero : Vector3.Normalize((to - from).AsVector3());

    private static IEnumerable<Hoop> Cap(Hoop end, int direction, MeshBuilder mesh)
    {
        // An end much thinner than the tolerance is too small to be seen open.
        var rows = end.Radius < mesh.Tolerance * 2 ? 0 : Math.Max(1, mesh.SidesFor(end.Radius) / 4);
        // Row 0 would repeat the end hoop; the last row shrinks to about nothing and closes the
        // tube.
        for (var row = 1; row <= rows; row++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * row / rows);
            yield return end with
            {
                Centre = end.Centre + end.Axis * (direction * sin * end.Radius),
                Radius = Math.Max(0, end.Radius * cos),
                Slope = new Vector2(cos, sin * direction),
            };
        }
    }

    /// <summary>
    /// With radii 0.2, 0.1 and 0, a quarter of the way gives place 0.5 and so 0.15.
    /// </summary>
    private float RadiusAt(float along)
    {
        var place = along * (Radius.Length - 1);
        var index = (int)place;
        return float.Lerp(Radius[index], Radius[Math.Min(index + 1, Radius.Length - 1)], place - index);
    }
}

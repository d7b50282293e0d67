namespace AntColony.Engine.Graphics;

/// <summary>A profile turned around the axis: hats, barrels, stems, bowls.</summary>
public class Lathe : RoundShape
{
    /// <summary>Points of [radius, height], from the bottom upwards over the outside. Radius 0 closes an end.</summary>
    [Setting]
    public Vector2[] Profile { get; set; } = [];

    /// <summary>Runs a curve through the points instead of straight lines with sharp edges.</summary>
    [Setting]
    public bool Smooth { get; set; }

    internal override string? Fault => Outline.Distinct().Count() < 2 ? "needs two profile points or more" : base.Fault;

    private protected virtual Vector2[] Outline => Profile;

    private protected override List<Hoop> Hoops(MeshBuilder mesh)
    {
        var points = Smooth ? Spline.Through(Outline, mesh.Tolerance) : [.. Outline];
        var (low, high) = (points.Min(point => point.Y), points.Max(point => point.Y));
        var hoops = new List<Hoop>();
        var reached = 0f;
        for (var index = 0; index < points.Count; index++)
        {
            var (before, after) = (points[Math.Max(index - 1, 0)], points[Math.Min(index + 1, points.Count - 1)]);
            var here = points[index];
            reached = Math.Max(reached, high > low ? (here.Y - low) / (high - low) : index / (points.Count - 1f));
            Vector2[] runs = Smooth ? [after - before] : [here - before, after - here];
            hoops.AddRange(runs.Where(run => run != Vector2.Zero).Select(run =>
                Hoop.Upright(here.Y, Math.Max(0, here.X), Vector2.Normalize(new Vector2(run.Y, -run.X)), reached)));
        }

        return hoops;
    }
}

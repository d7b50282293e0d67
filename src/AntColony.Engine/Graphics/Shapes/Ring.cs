/*
 * Lays hoops along a circle in the xz plane, and the base class stretches the skin over them. A
 * full ring has its first and last hoop in the same place.
 */
namespace AntColony.Engine.Graphics;

/// <summary>A torus around the axis, or an arc of one centred on its front: rims, belts, halos.</summary>
public sealed class Ring : RoundShape
{
    [Setting]
    public float Radius { get; set; } = 0.5f;

    [Setting]
    public float Thickness { get; set; } = 0.15f;

    /// <summary>Degrees.</summary>
    [Setting]
    public float Arc { get; set; } = 360;

    private protected override int FewestSides => 3;

    private protected override List<Hoop> Hoops(MeshBuilder mesh)
    {
        // An arc takes its share of a full circle's steps: 24 sides and 90 degrees give 6 steps,
        // so 7 hoops.
        var steps = Math.Max(3, (int)MathF.Ceiling(Math.Max(6, mesh.SidesFor(Radius)) * Arc / 360));
        return [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var along = step / (float)steps;
            // Angles run from minus half the arc to plus half, which puts the middle at +z.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Arc) * (along - 0.5f));
            var outward = new Vector3(sin, 0, cos);
            return new Hoop(outward * Radius, new Vector3(cos, 0, -sin), outward, Thickness / 2, Vector2.UnitX, along);
        })];
    }
}

namespace AntColony.Engine.Graphics;

/// <summary>One circular cross-section of a round shape.</summary>
/// <param name="Axis">The direction in which the shape runs here.</param>
/// <param name="Side">A direction across the axis, where the circle starts.</param>
/// <param name="Slope">The surface normal: x away from the axis, y along it.</param>
/// <param name="Along">How far along the shape this is, 0 to 1, for its colours.</param>
internal readonly record struct Hoop(Vector3 Centre, Vector3 Axis, Vector3 Side, float Radius, Vector2 Slope, float Along)
{
    /// <summary>A hoop around the y axis.</summary>
    public static Hoop Upright(float height, float radius, Vector2 slope, float along) =>
        new(new Vector3(0, height, 0), Vector3.UnitY, Vector3.UnitZ, radius, slope, along);

    public static Hoop Between(in Hoop a, in Hoop b, float along)
    {
        var t = (along - a.Along) / (b.Along - a.Along);
        return new Hoop(
            Vector3.Lerp(a.Centre, b.Centre, t),
            Vector3.Normalize(Vector3.Lerp(a.Axis, b.Axis, t)),
            Vector3.Normalize(Vector3.Lerp(a.Side, b.Side, t)),
            float.Lerp(a.Radius, b.Radius, t),
            Vector2.Lerp(a.Slope, b.Slope, t),
            along);
    }

    public (Vector3 Position, Vector3 Normal) PointAt(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var outward = Side * cos + Vector3.Cross(Axis, Side) * sin;
        return (Centre + outward * Radius, outward * Slope.X + Axis * Slope.Y);
    }
}

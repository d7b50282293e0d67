namespace AntColony.Engine.Effects;

/// <summary>A line drawn through the world points it is given.</summary>
public sealed class Polyline : Ribbon
{
    public List<Vector3> Points { get; } = [];

    private protected override int PointCount => Points.Count;

    private protected override (Vector3 Position, float Strength) PointAt(int index) => (Points[index], 1);
}

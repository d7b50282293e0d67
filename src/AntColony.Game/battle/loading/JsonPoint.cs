namespace AntColony.Battle;

/// <summary>A vector as the battle's data files spell it.</summary>
public struct JsonPoint(Vector3 point)
{
    public float x = point.X;
    public float y = point.Y;
    public float z = point.Z;

    public readonly Vector3 ToVector() => new(x, y, z);
}

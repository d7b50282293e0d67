namespace AntColony.Battle;

/// <summary>One monster of a layout, at a world position whose height is not used.</summary>
public sealed class EnemyPosData
{
    public JsonPoint position;
    public int id;
}

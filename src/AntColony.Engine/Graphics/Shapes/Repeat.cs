namespace AntColony.Engine.Graphics;

/// <summary>Repeats the object, each copy a step on from the last: rows of segments, rings of petals, spirals.</summary>
public sealed class Repeat : Copier
{
    [Setting]
    public int Count { get; set; } = 2;

    [Setting]
    public Vector3 Move { get; set; }

    /// <summary>Euler degrees about the parent's origin.</summary>
    [Setting]
    public Vector3 Turn { get; set; }

    [Setting]
    public float Scale { get; set; } = 1;

    internal override IEnumerable<Copy> Copies(int seed)
    {
        var step = Placement.Of(Move, Turn, new Vector3(Scale));
        var matrix = Matrix4x4.Identity;
        for (var number = 0; number < Count; number++, matrix *= step)
        {
            yield return new Copy(matrix, Number: number);
        }
    }
}

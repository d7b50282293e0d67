namespace AntColony.Engine.Graphics;

/// <summary>Strews copies of the object over an area of its parent, the same way in every run.</summary>
public sealed class Scatter : Copier
{
    private const int Tries = 12;

    [Setting]
    public int Count { get; set; } = 10;

    /// <summary>[x from, z from, x to, z to].</summary>
    [Setting]
    public Vector4 Area { get; set; } = new(-1, -1, 1, 1);

    /// <summary>Sends every second copy to the same area on the other side of x = 0.</summary>
    [Setting]
    public bool BothSides { get; set; }

    /// <summary>The distance that copies keep from each other; one that finds no room is left out.</summary>
    [Setting]
    public float Spacing { get; set; }

    /// <summary>The smallest and largest scale.</summary>
    [Setting]
    public Vector2 Scale { get; set; } = new(0.8f, 1.2f);

    /// <summary>The most degrees that a copy is turned either way.</summary>
    [Setting]
    public float Spin { get; set; } = 180;

    /// <summary>The most degrees that a copy leans.</summary>
    [Setting]
    public float Tilt { get; set; }

    /// <summary>How much brighter or darker a copy may be.</summary>
    [Setting]
    public float Shade { get; set; } = 0.06f;

    /// <summary>Change it for another arrangement.</summary>
    [Setting]
    public int Seed { get; set; }

    internal override IEnumerable<Copy> Copies(int seed)
    {
        var scramble = new Scramble(seed + Seed);
        var taken = new List<Vector2>();
        for (var attempt = 0; taken.Count < Count && attempt < Count * Tries; attempt++)
        {
            var spot = scramble.Within(Area) * new Vector2(BothSides && taken.Count % 2 == 1 ? -1 : 1, 1);
            if (Spacing > 0 && taken.Exists(other => Vector2.Distance(other, spot) < Spacing))
            {
                continue;
            }

            var turn = new Vector3(scramble.Between(-Tilt, Tilt), scramble.Between(-Spin, Spin), scramble.Between(-Tilt, Tilt));
            var matrix = Placement.Of(new Vector3(spot.X, 0, spot.Y), turn, new Vector3(scramble.Between(Scale.X, Scale.Y)));
            yield return new Copy(matrix, 1 + scramble.Between(-Shade, Shade), Number: taken.Count);
            taken.Add(spot);
        }
    }
}

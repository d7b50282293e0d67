namespace AntColony.Engine.Graphics;

/// <summary>Numbers that look random but follow from a seed, so that scenery is the same in every run.</summary>
internal sealed class Scramble(int seed)
{
    private uint state = (uint)seed * 2654435761u;

    /// <summary>A seed for a text; unlike a string's hash code it does not change between runs.</summary>
    public static int SeedOf(string text) => text.Aggregate(17, (hash, letter) => hash * 31 + letter);

    public float Between(float low, float high)
    {
        state += 0x9e3779b9;
        var bits = (state ^ state >> 16) * 0x21f0aaad;
        bits = (bits ^ bits >> 15) * 0x735a2d97;
        return float.Lerp(low, high, (bits >> 8) / (float)(1 << 24));
    }

    /// <summary>A point of an area given as [x from, z from, x to, z to].</summary>
    public Vector2 Within(Vector4 area) => new(Between(area.X, area.Z), Between(area.Y, area.W));
}

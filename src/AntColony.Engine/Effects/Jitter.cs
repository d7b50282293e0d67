namespace AntColony.Engine.Effects;

/// <summary>Random numbers for what is only seen or heard. They leave <see cref="Rng"/>, and so the play, undisturbed.</summary>
internal struct Jitter(uint seed)
{
    private uint state = seed;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        uint bits = state += 0x9e3779b9;
        bits = (bits ^ (bits >> 16)) * 0x85ebca6b;
        bits = (bits ^ (bits >> 13)) * 0xc2b2ae35;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public float Signed() => Next() * 2 - 1;
}

namespace AntColony.Engine.Audio;

/// <summary>A left and a right value in 16 bits each, since minutes of music stay in memory.</summary>
internal readonly record struct Sample(short Left, short Right)
{
    public Vector2 Level => new Vector2(Left, Right) / short.MaxValue;

    public static Sample Of(Vector2 level)
    {
        var steps = Vector2.Round(Vector2.Clamp(level, -Vector2.One, Vector2.One) * short.MaxValue);
        return new Sample((short)steps.X, (short)steps.Y);
    }
}

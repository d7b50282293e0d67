namespace AntColony.Battle;

/// <summary>The units of the battle tables: ratios and chances in ten-thousandths, times in milliseconds.</summary>
public static class Ratio
{
    public const int Whole = 10000;

    public static float Of(float tenThousandths) => tenThousandths / Whole;

    public static Vector3 Offset(int[] tenThousandths) =>
        new Vector3(tenThousandths[0], tenThousandths[1], tenThousandths[2]) / Whole;

    public static float Seconds(int milliseconds) => milliseconds / 1000f;

    /// <summary>A share of a base value, rounded up.</summary>
    public static long Share(long value, int tenThousandths) => Share(value * tenThousandths);

    /// <summary>A product of a value and a ratio, brought back to whole units and rounded up.</summary>
    public static long Share(long product) => (long)MathF.Ceiling(Of(product));

    /// <summary>Draws once against a chance.</summary>
    public static bool Happens(int chance) => chance >= Rng.Range(0, Whole);
}

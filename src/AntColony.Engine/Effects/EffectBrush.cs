namespace AntColony.Engine.Effects;

/// <summary>What particles and ribbons share in drawing.</summary>
internal static class EffectBrush
{
    private const float SmallestScale = 1 / 8f;
    private const float LargestScale = 4;

    /// <summary>Sets the batch to show a sprite about <paramref name="width"/> wide at a place.</summary>
    public static void Prepare(this TriangleBatch batch, Sprite sprite, float width, Vector3 place)
    {
        var camera = batch.Camera;
        float share = camera.WorldToViewport(place + camera.Owner.Up * width).Y - camera.WorldToViewport(place).Y;
        float scale = MathF.Abs(share) * Display.Size.Y / sprite.Size.Y;

        // Only powers of two, so that effects of every size share a few paintings.
        scale = scale > SmallestScale ? MathF.Pow(2, MathF.Round(MathF.Log2(scale))) : SmallestScale;
        batch.Region = sprite.Locate(MathF.Min(scale, LargestScale));
        batch.Grey = false;
    }
}

namespace AntColony.Engine.Effects;

/// <summary>A band through world points that always shows its face to the camera.</summary>
public abstract class Ribbon : FlatDrawable
{
    [Setting]
    public float Width { get; set; } = 0.5f;

    [Setting]
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretched along the band; by default a strip with soft edges.</summary>
    [Setting]
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn even where something solid stands in front.</summary>
    [Setting]
    public bool OnTop { get; set; } = true;

    private protected abstract int PointCount { get; }

    public override bool IsSeenBy(Camera camera) => PointCount > 1 && base.IsSeenBy(camera);

    public override void Fill(TriangleBatch batch)
    {
        batch.Prepare(Sprite ??= Sprite.Load("fx/ribbon"), Width, PointAt(0).Position);
        batch.DepthTest = !OnTop;
        var last = Rung(batch, 0);
        for (int i = 1; i < PointCount; i++)
        {
            var next = Rung(batch, i);
            batch.AddQuad(last.Low, last.High, next.High, next.Low);
            last = next;
        }
    }

    /// <summary>A point, and the share of the full width and opacity that the band has there.</summary>
    private protected abstract (Vector3 Position, float Strength) PointAt(int index);

    private (FlatVertex Low, FlatVertex High) Rung(TriangleBatch batch, int index)
    {
        var (position, strength) = PointAt(index);
        var along = PointAt(Math.Min(index + 1, PointCount - 1)).Position - PointAt(Math.Max(index - 1, 0)).Position;
        var across = Vector3.Cross(along, batch.Camera.Owner.Forward);
        across *= Width * strength / 2 / MathF.Max(across.Length(), 1e-6f);
        var color = Color with { A = Color.A * strength };
        float u = (index + 0.5f) / PointCount;
        position -= batch.Origin;
        return (new(position - across, new Vector2(u, 0), color), new(position + across, new Vector2(u, 1), color));
    }
}

namespace AntColony.Engine.Effects;

/// <summary>A streak that its object leaves behind, thinning as it ages.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<(Vector3 Position, double Left)> points = [];

    /// <summary>Seconds for which a place stays in the trail.</summary>
    [Setting(Main = true)]
    public float Lasts { get; set; } = 0.25f;

    private protected override int PointCount => points.Count;

    /// <summary>Forgets where the object has been; call it after a jump.</summary>
    public void Clear() => points.Clear();

    private protected override (Vector3 Position, float Strength) PointAt(int index) =>
        (points[index].Position, MathF.Max(0, 1 - (float)(Time.Elapsed - points[index].Left) / Lasts));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (points.Count == 0 || points[^1].Position != Owner.Position)
        {
            points.Add((Owner.Position, Time.Elapsed));
        }

        while (points.Count > 1 && PointAt(1).Strength == 0)
        {
            points.RemoveAt(0);
        }
    }
}

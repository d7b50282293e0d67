namespace AntColony.Engine.Ui;

/// <summary>Puts its children in equal cells, row by row.</summary>
public sealed class UiGrid : UiArranger
{
    private const float Tolerance = 0.01f;

    [Setting]
    public Vector2 Cell { get; set; } = new(100);

    [Setting]
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    [Setting]
    public int Columns { get; set; }

    /// <summary>Lets fewer children than columns close up, so that they align as a shorter row.</summary>
    [Setting]
    public bool Compact { get; set; }

    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + Tolerance) / (Cell.X + Spacing.X)));

    private protected override Vector2 Measure()
    {
        int columns = ColumnCount;
        var count = new Vector2(Compact ? Math.Min(columns, Items.Count) : columns, (Items.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, count * (Cell + Spacing) - Spacing);
    }

    private protected override void Arrange(Vector2 corner, Vector2 block)
    {
        int columns = ColumnCount;
        for (int i = 0; i < Items.Count; i++)
        {
            Place(Items[i], corner + new Vector2(i % columns, i / columns) * (Cell + Spacing), Cell);
        }
    }
}

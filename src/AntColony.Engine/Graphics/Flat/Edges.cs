namespace AntColony.Engine.Graphics;

/// <summary>Distances in from the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>The width and height that the edges take up together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static Edges Read(DataNode node) => From(node.As<float[]>());

    /// <summary>One value for all sides, two for (horizontal, vertical), or four for (left, top, right, bottom).</summary>
    public static Edges From(params ReadOnlySpan<float> values) => values switch
    {
        [var all] => new(all, all, all, all),
        [var x, var y] => new(x, y, x, y),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException("edges take one, two or four numbers"),
    };
}

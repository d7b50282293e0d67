namespace AntColony.Engine.Graphics;

/// <summary>A cone or cylinder that stands on its origin.</summary>
public sealed class Cone : Lathe
{
    /// <summary>The width of the top as a part of the base's: 1 is a cylinder.</summary>
    [Setting]
    public float Tip { get; set; }

    private protected override int FewestSides => 4;

    private protected override Vector2[] Outline => [new(0, 0), new(0.5f, 0), new(Tip / 2, 1), new(0, 1)];
}

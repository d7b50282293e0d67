namespace AntColony.Engine.Graphics;

/// <summary>A coloured primitive. It only lives in a template: the <see cref="Model"/> above it merges it into a mesh.</summary>
public abstract class Shape : Component
{
    /// <summary>Which way a shape's own y axis is laid.</summary>
    public enum Direction
    {
        Y,
        X,
        Z,
    }

    [Setting]
    public Vector3 At { get; set; }

    /// <summary>Euler degrees.</summary>
    [Setting]
    public Vector3 Turn { get; set; }

    /// <summary>The extent of a ball, box, cone or leaf, and a plain scale for the others.</summary>
    [Setting]
    public Vector3 Size { get; set; } = Vector3.One;

    [Setting]
    public Direction Axis { get; set; }

    /// <summary>One colour, or a gradient from the start of the axis to its end.</summary>
    [Setting]
    public Color[] Color { get; set; } = [new(1, 1, 1, 1)];

    /// <summary>Lays the colours as hard bands instead of a gradient.</summary>
    [Setting]
    public bool Stripes { get; set; }

    [Setting]
    public float Gloss { get; set; } = 0.3f;

    /// <summary>At 1 the colour ignores light and shade.</summary>
    [Setting]
    public float Glow { get; set; }

    /// <summary>Shades each face flat, as on a gem or a rock.</summary>
    [Setting]
    public bool Facets { get; set; }

    /// <summary>Adds a second copy, mirrored in x.</summary>
    [Setting]
    public bool Mirror { get; set; }

    /// <summary>Leaves the shape out of the mesh for crowds.</summary>
    [Setting]
    public bool Fine { get; set; }

    internal Matrix4x4 AxisMatrix => Axis switch
    {
        Direction.X => Matrix4x4.CreateRotationZ(-MathF.PI / 2),
        Direction.Z => Matrix4x4.CreateRotationX(MathF.PI / 2),
        _ => Matrix4x4.Identity,
    };

    internal Matrix4x4 LocalMatrix => AxisMatrix * Placement.Of(At, Turn, Size);

    /// <summary>What is wrong with the settings, if anything.</summary>
    internal virtual string? Fault => Color.Length == 0 ? "needs a colour" : null;

    internal abstract void Build(MeshBuilder mesh);

    private protected Color ColourAt(float along)
    {
        along = Math.Clamp(along, 0, 1);
        if (Stripes || Color.Length == 1)
        {
            return Color[Math.Min((int)(along * Color.Length), Color.Length - 1)];
        }

        var place = along * (Color.Length - 1);
        var index = Math.Min((int)place, Color.Length - 2);
        return Core.Color.Lerp(Color[index], Color[index + 1], place - index);
    }
}

namespace AntColony.Engine.Graphics;

/// <summary>Has its object, with all that hangs on it, baked into the model several times.</summary>
public abstract class Copier : Component
{
    /// <summary>One copy: where it goes, in the space of the object's parent, and how much brighter it is.</summary>
    internal readonly record struct Copy(Matrix4x4 Matrix, float Shade = 1, bool IsTwin = false, int Number = 0);

    internal abstract IEnumerable<Copy> Copies(int seed);
}

namespace AntColony.Engine.Graphics;

/// <summary>Gives the object a twin, mirrored in its parent's x. Clips move the twin as in a mirror.</summary>
public sealed class Mirror : Copier
{
    internal override IEnumerable<Copy> Copies(int seed) => [new(Matrix4x4.Identity), new(Placement.MirroredInX, IsTwin: true)];
}

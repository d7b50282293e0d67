namespace AntColony.Engine.Graphics;

/// <summary>All the shapes of a model, merged, in the model's space and at rest.</summary>
public sealed class Mesh(MeshSection[] sections)
{
    public MeshSection[] Sections { get; } = sections;

    public Bounds Bounds { get; } =
        sections.Select(section => section.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));

    public int TriangleCount => Sections.Sum(section => section.Indices.Count / 3);
}

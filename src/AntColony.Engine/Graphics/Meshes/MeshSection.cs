namespace AntColony.Engine.Graphics;

/// <summary>As much of a mesh as one draw call takes. Scenery is cut into sections so that most of it can be culled.</summary>
public sealed class MeshSection
{
    private Vector3 min = new(float.MaxValue);
    private Vector3 max = new(float.MinValue);

    public List<MeshVertex> Vertices { get; } = [];

    public List<ushort> Indices { get; } = [];

    public Bounds Bounds => Bounds.Between(min, max);

    /// <summary>Set when this section is a sheet of painted ground.</summary>
    public Ground? Ground { get; init; }

    internal int Add(in MeshVertex vertex)
    {
        min = Vector3.Min(min, vertex.Position);
        max = Vector3.Max(max, vertex.Position);
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }
}

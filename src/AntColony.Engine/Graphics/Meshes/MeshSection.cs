using System.Runtime.InteropServices;

namespace AntColony.Engine.Graphics;

/// <summary>As much of a mesh as one draw call takes. Scenery is cut into sections so that most of it can be culled.</summary>
public sealed class MeshSection
{
    /// <summary>Steps to a unit within which two vertices count as one.</summary>
    private const float Precision = 4096;

    private Vector3 min = new(float.MaxValue);
    private Vector3 max = new(float.MinValue);

    public List<MeshVertex> Vertices { get; } = [];

    public List<ushort> Indices { get; } = [];

    public Bounds Bounds => Bounds.Between(min, max);

    /// <summary>Set when this section is a sheet of painted ground.</summary>
    public Ground? Ground { get; init; }

    /// <summary>A copy with each vertex only once and none unused, for meshes that are drawn by the hundred.</summary>
    internal MeshSection Welded()
    {
        var welded = new MeshSection { Ground = Ground };
        var known = new Dictionary<MeshVertex, ushort>(Vertices.Count);
        var places = new ushort?[Vertices.Count];
        foreach (var index in Indices)
        {
            welded.Indices.Add(places[index] ??= PlaceOf(Vertices[index]));
        }

        return welded;

        ushort PlaceOf(MeshVertex vertex)
        {
            var (position, normal) = (Vector3.Round(vertex.Position * Precision), Vector3.Round(vertex.Normal * Precision));
            var key = vertex with { Position = position, Normal = normal };
            return known.TryGetValue(key, out var place) ? place : known[key] = (ushort)welded.Add(vertex);
        }
    }

    /// <summary>Gives back the room that was kept for more vertices.</summary>
    internal MeshSection Trimmed()
    {
        Vertices.TrimExcess();
        Indices.TrimExcess();
        return this;
    }

    /// <summary>Has the last vertices that share a place agree on what is outward, so no outline tears at an edge.</summary>
    internal void JoinOutline(int first)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        var added = CollectionsMarshal.AsSpan(Vertices)[first..];
        foreach (var vertex in added)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(sums, Vector3.Round(vertex.Position * Precision), out _) += vertex.Normal;
        }

        foreach (ref var vertex in added)
        {
            var sum = sums[Vector3.Round(vertex.Position * Precision)];
            var outward = sum.Length() > 0.05f ? Vector3.Normalize(sum) : vertex.Normal;
            vertex = vertex with { Outward = MeshVertex.Pack(new Vector4((outward + Vector3.One) / 2, 0)) };
        }
    }

    internal int Add(in MeshVertex vertex)
    {
        min = Vector3.Min(min, vertex.Position);
        max = Vector3.Max(max, vertex.Position);
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }
}

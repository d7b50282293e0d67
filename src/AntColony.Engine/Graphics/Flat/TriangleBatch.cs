using System.Runtime.InteropServices;

namespace AntColony.Engine.Graphics;

/// <summary>The flat triangles that one camera sees, back to front, in as few runs as their textures allow.</summary>
public sealed class TriangleBatch
{
    private readonly List<Corner> corners = [];
    private readonly List<Run> runs = [];
    private readonly List<(int Order, float Nearness, int Index)> queue = [];

    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera's position. Triangles are given relative to it, to stay precise far from the origin.</summary>
    public Vector3 Origin { get; private set; }

    /// <summary>The picture on the triangles added next.</summary>
    public TextureRegion Region { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Whether solid things in front hide the triangles added next.</summary>
    public bool DepthTest { get; set; }

    public bool Grey { get; set; }

    /// <summary>The part of the picture, from (0, 0) to (1, 1), that the triangles added next may cover; null for all.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Empties the batch and has every drawable that the camera sees fill it.</summary>
    public void Collect(Camera camera)
    {
        PaintAtlas.Trim();
        corners.Clear();
        runs.Clear();
        queue.Clear();
        Camera = camera;
        Origin = camera.Owner.Position;
        var drawables = FlatDrawable.All;
        for (int i = 0; i < drawables.Count; i++)
        {
            if (drawables[i].IsSeenBy(camera))
            {
                queue.Add((drawables[i].SortingOrder, -drawables[i].DistanceFrom(camera), i));
            }
        }

        queue.Sort();
        PaintAtlas.HoldBack();
        try
        {
            foreach (var entry in queue)
            {
                (Region, Blend, DepthTest, Grey, Clip) = (PaintAtlas.Solid, Blend.Alpha, false, false, null);
                try
                {
                    drawables[entry.Index].Fill(this);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
        }
        finally
        {
            PaintAtlas.PaintHeldBack();
        }
    }

    public void AddTriangle(in FlatVertex a, in FlatVertex b, in FlatVertex c) => Add([Pack(a), Pack(b), Pack(c)]);

    /// <summary>Adds a quadrilateral by its corners in order round it.</summary>
    public void AddQuad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        Corner first = Pack(a), third = Pack(c);
        Add([first, Pack(b), third, first, third, Pack(d)]);
    }

    /// <summary>Adds the whole region around a centre; the two vectors reach from there to its sides.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color) => AddQuad(
        new FlatVertex(centre - right - up, Vector2.Zero, color),
        new FlatVertex(centre - right + up, Vector2.UnitY, color),
        new FlatVertex(centre + right + up, Vector2.One, color),
        new FlatVertex(centre + right - up, Vector2.UnitX, color));

    private static uint ToByte(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);

    private void Add(ReadOnlySpan<Corner> added)
    {
        if (runs is [.., var last] && last.Texture == Region.Texture && last.DepthTest == DepthTest && last.Clip == Clip)
        {
            runs[^1] = last with { Count = last.Count + added.Length };
        }
        else
        {
            runs.Add(new Run(Region.Texture, DepthTest, Clip, corners.Count, added.Length));
        }

        corners.AddRange(added);
    }

    // With premultiplied colours, additive is simply "covers nothing", so both blends share a run.
    private Corner Pack(in FlatVertex vertex)
    {
        var color = vertex.Color;
        float alpha = Math.Clamp(color.A, 0, 1);
        uint rgba = ToByte(color.R * alpha) | ToByte(color.G * alpha) << 8 | ToByte(color.B * alpha) << 16
            | (Blend == Blend.Additive ? 0 : ToByte(alpha) << 24);
        return new Corner(vertex.Position, Region.At(vertex.Uv), Grey ? 1 : 0, rgba);
    }

    /// <summary>A vertex as the device reads it; its colour is premultiplied.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, float Grey, uint Rgba);

    /// <summary>Consecutive corners that one draw call can take.</summary>
    public readonly record struct Run(Texture Texture, bool DepthTest, Rect? Clip, int First, int Count);
}

using System.Runtime.InteropServices;

namespace AntColony.Desktop.Rendering;

/// <summary>The models of one picture, in batches of one mesh each, with their numbers in the instance table.</summary>
internal sealed class DrawList
{
    public const int CellsPerShadow = 3;

    private const float ShadowLift = 0.04f;

    private readonly List<Item> items = [];
    private readonly List<Batch> batches = [];
    private readonly Dictionary<Mesh, int> meshOrder = [];

    public InstanceTable Table { get; } = new();

    public Viewpoint View { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public bool IsEmpty => items.Count == 0;

    public int FirstShadow { get; private set; }

    public int ShadowCount => (Table.Count - FirstShadow) / CellsPerShadow;

    public void Begin(in Viewpoint view)
    {
        View = view;
        items.Clear();
        batches.Clear();
        meshOrder.Clear();
        Table.Clear();
    }

    public void Add(Model model, in Pose pose, MeshDetail detail)
    {
        var mesh = model.Sculpture.MeshAt(detail);
        meshOrder.TryAdd(mesh, meshOrder.Count);
        var placement = model.Owner.WorldMatrix;
        var depth = View.DepthOf(placement.Translation);
        placement.Translation -= View.Position;
        items.Add(new Item(model, pose, mesh, meshOrder[mesh] * 2 + (model.Alpha < 1 ? 1 : 0), placement, depth));
    }

    /// <param name="marksOutlines">Has solid models write, in place of alpha, the mark that the finishing pass outlines.</param>
    public void End(bool marksOutlines)
    {
        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort(static (a, b) => a.Group != b.Group ? a.Group - b.Group : a.Depth.CompareTo(b.Depth));
        var (nearest, farthest) = OutlinedDepths();
        for (var index = 0; index < sorted.Length; index++)
        {
            ref var item = ref sorted[index];
            var model = item.Model;
            if (index == 0 || sorted[index - 1].Group != item.Group)
            {
                batches.Add(new Batch(model, item.Mesh, Table.Count, 0));
            }

            // The nearer a model, the higher its mark, so that its line is drawn over what lies behind it.
            var mark = model.Outline ? float.Lerp(1, 0.02f, (item.Depth - nearest) / (farthest - nearest + 1e-3f)) : 0;
            Table.Add(new Vector4(Atmosphere.Rgb(model.Tint), model.Alpha < 1 ? model.Alpha : marksOutlines ? mark : 1));
            foreach (ref readonly var joint in model.Sculpture.Rig.Matrices(item.Pose, item.Placement))
            {
                Table.Add(joint);
            }

            batches[^1] = batches[^1] with { Count = batches[^1].Count + 1 };
        }

        AddShadows();
        if (!IsEmpty)
        {
            Table.Upload();
        }
    }

    /// <summary>Whether a section of a batch can be in the picture; only that of a lone, still model is ever ruled out.</summary>
    public bool MayShow(in Batch batch, MeshSection section)
    {
        if (batch.Count > 1 || batch.First.Sculpture.Rig.Count > 1)
        {
            return true;
        }

        return View.Contains(section.Bounds.Transformed(batch.First.Owner.WorldMatrix));
    }

    private (float Nearest, float Farthest) OutlinedDepths()
    {
        var (nearest, farthest) = (View.Far, View.Near);
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Model.Outline)
            {
                (nearest, farthest) = (Math.Min(nearest, item.Depth), Math.Max(farthest, item.Depth));
            }
        }

        return (nearest, farthest);
    }

    private void AddShadows()
    {
        FirstShadow = Table.Count;
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Model.Shadow != Vector2.Zero)
            {
                Table.Add(new Vector4(item.Placement.Translation + Vector3.UnitY * ShadowLift, item.Model.Alpha));
                Table.Add(item.Placement.X with { Y = 0 } * (item.Model.Shadow.X / 2));
                Table.Add(item.Placement.Z with { Y = 0 } * (item.Model.Shadow.Y / 2));
            }
        }
    }

    /// <summary>Instances of one mesh that are all solid or all translucent.</summary>
    public readonly record struct Batch(Model First, Mesh Mesh, int FirstCell, int Count)
    {
        public bool IsTranslucent => First.Alpha < 1;

        public int CellsPerInstance => 1 + 3 * First.Sculpture.Rig.Count;
    }

    private readonly record struct Item(Model Model, Pose Pose, Mesh Mesh, int Group, Matrix4x4 Placement, float Depth);
}

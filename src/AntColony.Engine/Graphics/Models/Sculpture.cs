namespace AntColony.Engine.Graphics;

/// <summary>What all instances of a model share: its joints, and the meshes made from its shapes on demand.</summary>
public sealed class Sculpture
{
    /// <summary>For each level of detail, how far a face may stray from the true surface, in the model's units.</summary>
    private static readonly float[] Tolerances = [0.085f, 0.042f, 0.012f, 0.0025f];

    private readonly Lazy<Mesh>[] meshes;
    private readonly Lazy<Texture> shadows;
    private bool isPrepared;

    internal Sculpture(PlacedShape[] shapes, Joint[] joints, float fineness)
    {
        Rig = new Rig(joints);
        Ground = shapes.Select(placed => placed.Shape).OfType<Ground>().FirstOrDefault();
        shadows = new Lazy<Texture>(() => Lightmap.Bake(this));
        meshes = [.. Enum.GetValues<MeshDetail>().Select(detail => new Lazy<Mesh>(() =>
        {
            var builder = new MeshBuilder(ToleranceOf(detail) / fineness, joints.Length > 1, detail);
            foreach (var shape in shapes)
            {
                builder.Add(shape);
            }

            return builder.Finish();
        }))];
    }

    public Rig Rig { get; }

    /// <summary>The names of the objects that were merged into it.</summary>
    internal HashSet<string> PartNames { get; init; } = [];

    public Ground? Ground { get; }

    /// <summary>The lightmap of its ground, baked on first use.</summary>
    public Texture Shadows => shadows.Value;

    public static float ToleranceOf(MeshDetail detail) => Tolerances[(int)detail];

    public Mesh MeshAt(MeshDetail detail) => meshes[(int)detail].Value;

    /// <summary>Has what drawing it in the world needs made on another thread, once.</summary>
    internal void PrepareAhead()
    {
        if (!isPrepared)
        {
            isPrepared = true;
            Forework.Do(Prepare);
        }
    }

    private void Prepare()
    {
        MeshAt(MeshDetail.Crowd);
        if (Ground is not null)
        {
            _ = (Ground.Picture, Shadows);
        }
    }
}

namespace AntColony.Engine.Graphics;

/// <summary>Draws the shapes authored on and under its object as one mesh, posed by the nearest animator above.</summary>
public sealed class Model : Drawable, IFadeable
{
    /// <summary>Clips swing a model out of its rest bounds; it counts as seen within this much more.</summary>
    private const float SwingRoom = 1.25f;

    private static readonly List<Model> Shown = [];

    private int shownIndex;

    /// <summary>Raised when the model comes into the view of some camera, and when it leaves the last.</summary>
    public event Action<bool>? SeenChanged;

    /// <summary>All that are enabled, in no particular order.</summary>
    public static IReadOnlyList<Model> All => Shown;

    /// <summary>Multiplies every colour.</summary>
    [Setting]
    public Color Tint { get; set; } = Color.White;

    [Setting]
    public float Alpha { get; set; } = 1;

    /// <summary>The width and length of the blob shadow under the model's origin; zero for none.</summary>
    [Setting]
    public Vector2 Shadow { get; set; }

    /// <summary>Draws a dark line around it, as on all creatures and on no scenery.</summary>
    [Setting]
    public bool Outline { get; set; }

    /// <summary>Above 1 divides the shapes more finely, below 1 more coarsely.</summary>
    [Setting]
    public float Detail { get; set; } = 1;

    /// <summary>Its place in <see cref="Lighting.Lightmaps"/>, or -1. A lightmap shades its ground.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Scale (x, y) and offset (z, w) from the ground's area to the lightmap.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    public Sculpture Sculpture { get; private set; } = new([], [default], 1);

    public Animator? Animator { get; private set; }

    /// <summary>Whether a camera had it in view at the end of the last frame; kept while someone listens for changes.</summary>
    public bool IsSeen { get; private set; }

    /// <summary>The box around the model at rest, along the world's axes.</summary>
    public Bounds WorldBounds => Sculpture.MeshAt(MeshDetail.Crowd).Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>Tells listening models whether they are in view. It needs no window, since play depends on it.</summary>
    internal static void Survey()
    {
        var viewpoints = Viewpoint.OfAllCameras();
        for (var index = Shown.Count - 1; index >= 0; index--)
        {
            if (index < Shown.Count && Shown[index] is var model && model.SeenChanged is not null)
            {
                model.SetSeen(model.IsInAny(viewpoints));
            }
        }
    }

    public bool IsIn(in Viewpoint viewpoint)
    {
        if (!viewpoint.Shows(Owner.Layer))
        {
            return false;
        }

        var bounds = WorldBounds;
        return viewpoint.Contains(Sculpture.Rig.Count > 1 ? bounds with { Size = bounds.Size * SwingRoom } : bounds);
    }

    protected override void OnTemplateBuilt() => Sculpture = Sculptor.Bake(Owner, Owner.GetInParent<Animator>()?.Clips, Detail);

    protected override void OnCopied(Component source)
    {
        Sculpture = ((Model)source).Sculpture;
        Sculpture.PrepareAhead();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Animator = Sculpture.Rig.Count > 1 ? Owner.GetInParent<Animator>() : null;
        shownIndex = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Shown[shownIndex] = Shown[^1];
        Shown[shownIndex].shownIndex = shownIndex;
        Shown.RemoveAt(Shown.Count - 1);
        SetSeen(false);
    }

    private bool IsInAny(ReadOnlySpan<Viewpoint> viewpoints)
    {
        foreach (var viewpoint in viewpoints)
        {
            if (IsIn(viewpoint))
            {
                return true;
            }
        }

        return false;
    }

    private void SetSeen(bool isSeen)
    {
        if (IsSeen != isSeen)
        {
            IsSeen = isSeen;
            SeenChanged?.Invoke(isSeen);
        }
    }
}

namespace AntColony.Engine.Graphics;

/// <summary>A still picture of a template's models on a clear background, drawn when it is first shown.</summary>
public sealed class Portrait : Texture
{
    public const int StandardSize = 256;

    private const float HalfView = 0.22f;
    private const float Margin = 1.06f;

    private static readonly Dictionary<string, Portrait> Known = [];

    private bool isWanted;

    public Portrait(string template, int size = StandardSize)
        : base(size, size)
    {
        TemplatePath = template;
        Name = template[(template.LastIndexOf('/') + 1)..];
    }

    /// <summary>The portraits that were just asked for and wait for the renderer, while their meshes are made.</summary>
    public static Queue<(Portrait Portrait, Task<Sitting> Sitting)> Wanted { get; } = [];

    public string TemplatePath { get; }

    /// <summary>Degrees down, and degrees around from behind the model.</summary>
    public Vector2 Angle { get; init; } = new(16, 206);

    /// <summary>The clip to pose in; the animator's first one when empty.</summary>
    public string Clip { get; init; } = "";

    public float NormalisedTime { get; init; }

    /// <summary>Room around the model at rest, as a factor, for poses that reach further.</summary>
    public float Room { get; init; } = 1;

    public MeshDetail Detail { get; init; } = MeshDetail.Preview;

    public override bool IsBottomUp => true;

    /// <summary>The standard portrait of a model template, such as "models/Soldiers/Soldier1".</summary>
    public static Portrait Of(string template)
    {
        lock (Known)
        {
            return Known.TryGetValue(template, out var known) && known.IsAlive() ? known : Known[template] = new(template);
        }
    }

    public override TextureRegion Locate(float scale)
    {
        if (!isWanted)
        {
            isWanted = true;
            Wanted.Enqueue((this, Task.Run(Compose)));
        }

        return base.Locate(scale);
    }

    /// <summary>Builds what is to be drawn. Any thread may call this.</summary>
    public Sitting Compose()
    {
        var models = Template.Load(TemplatePath).Root.GetAllInChildren<Model>(true).Where(IsShown).ToList();
        var points = models.SelectMany(model => PointsOf(model, PoseOf(model, "", 0))).DefaultIfEmpty().ToList();
        models.ForEach(model => model.Sculpture.MeshAt(Detail));
        return new Sitting(models.ConvertAll(model => (model, PoseOf(model, Clip, NormalisedTime))), Frame(points));
    }

    private static bool IsShown(Model model)
    {
        var node = model.Owner;
        while (node is { ActiveSelf: true, Parent: { } parent })
        {
            node = parent;
        }

        return node.Parent is null;
    }

    private static Pose PoseOf(Model model, string clip, float time) =>
        model.Owner.GetInParent<Animator>() is { } animator
            ? new Pose(new(animator.Clips.Find(clip == "" ? animator.Start : clip), time))
            : default;

    private static IEnumerable<Vector3> PointsOf(Model model, Pose pose)
    {
        var joints = model.Sculpture.Rig.Matrices(pose, model.Owner.WorldMatrix).ToArray();
        return model.Sculpture.MeshAt(MeshDetail.Near).Sections
            .SelectMany(section => section.Vertices)
            .Select(vertex => Vector3.Transform(vertex.Position, joints[(int)vertex.Joint]));
    }

    /// <summary>Backs away until the four sides of the view rest against the points.</summary>
    private Viewpoint Frame(List<Vector3> points)
    {
        var rotation = Maths.Euler(new Vector3(Angle, 0));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points.Select(point => Vector3.Transform(point, Quaternion.Conjugate(rotation))))
        {
            low = Vector2.Min(low, new Vector2(point.X, point.Y) + new Vector2(point.Z * HalfView));
            high = Vector2.Max(high, new Vector2(point.X, point.Y) - new Vector2(point.Z * HalfView));
        }

        var span = Math.Max(high.X - low.X, high.Y - low.Y);
        var position = Vector3.Transform(new Vector3((low + high) / 2, -span / (2 * HalfView)), rotation);
        var distance = Math.Max(1, Vector3.Distance(position, points[0]));
        return new Viewpoint(position, rotation, new Vector2(HalfView * Margin * Room), false, distance / 4, distance * 4, -1);
    }

    /// <summary>Models in their poses, and a viewpoint from which they just fill the picture.</summary>
    public sealed record Sitting(List<(Model Model, Pose Pose)> Sitters, Viewpoint Viewpoint);
}

/*
 * Baking runs in two passes over one tree: Gather walks down from the model's object and collects
 * placed shapes and animated joints, then Prune strips the shapes and copiers. A Frame carries
 * what a node inherits, and matrices multiply child first, so everything lands in the root's own
 * space. The passes must keep that order, since Gather reads what Prune removes.
 */
namespace AntColony.Engine.Graphics;

/// <summary>Turns the tree under a model into a <see cref="Sculpture"/>, and takes out of the tree what that replaces.</summary>
internal sealed class Sculptor
{
    private readonly List<PlacedShape> shapes = [];
    /// <summary>
    /// Joint 0 is the still root, its own parent; shapes with no animated object above them hang on
    /// it.
    /// </summary>
    private readonly List<Joint> joints = [new Joint("", 0, Vector3.Zero, false, 0)];
    private readonly ClipSet? clips;

    private Sculptor(ClipSet? clips) => this.clips = clips;

    public static Sculpture Bake(SceneObject root, ClipSet? clips, float fineness)
    {
        var sculptor = new Sculptor(clips);
        sculptor.Gather(root, new Frame(Matrix4x4.Identity, 0, 1, false, 0));
        // Taken before pruning, which destroys many of the named objects.
        var names = root.Tree().Select(node => node.Name).ToHashSet();
        Prune(root);
        return new Sculpture([.. sculptor.shapes], [.. sculptor.joints], fineness) { PartNames = names };
    }

    /// <summary>
    /// An object with its own Model ends the walk, so its subtree is neither merged nor pruned
    /// here.
    /// </summary>
    private static bool IsPart(SceneObject node) => node.Get<Model>() is null;

    /// <summary>Leaves only the objects that have a tag or another component, and the way to them.</summary>
    private static void Prune(SceneObject node)
    {
        foreach (var component in node.Components.Where(component => component is Shape or Copier).ToList())
        {
            node.RemoveNow(component);
        }

        foreach (var child in node.Children.Where(IsPart).ToList())
        {
            Prune(child);
            // Children are pruned first, so a chain of emptied objects collapses from the bottom
            // up.
            if (child.Components.Count == 0 && child.Children.Count == 0 && child.Tag == "")
            {
                child.DestroyNow();
            }
        }
    }

    private void Gather(SceneObject node, Frame frame)
    {
        foreach (var shape in node.Components.OfType<Shape>())
        {
            if (shape.Fault is { } fault)
            {
                throw new ContentException(node.Path, 0, $"its {shape.GetType().Name} {fault}");
            }

            shapes.Add(new PlacedShape(shape, shape.LocalMatrix * frame.Matrix, frame.Joint, frame.Shade));
            if (shape.Mirror)
            {
                // Mirrors between the shape's and the node's matrices, so across the node's own x
                // = 0 plane.
                shapes.Add(shapes[^1] with { Matrix = shape.LocalMatrix * Placement.MirroredInX * frame.Matrix });
            }
        }

        foreach (var child in node.Children.Where(child => child.ActiveSelf && IsPart(child)))
        {
            foreach (var copy in CopiesOf(child, frame))
            {
                GatherJointed(child, copy with { Matrix = child.LocalMatrix * copy.Matrix });
            }
        }
    }

    private void GatherJointed(SceneObject node, Frame frame)
    {
        if (clips?.ChannelsOf(node.Name) is null)
        {
            Gather(node, frame);
            return;
        }

        var shapesBefore = shapes.Count;
        joints.Add(new Joint(node.Name, frame.Joint, frame.Matrix.Translation, frame.IsTwin, frame.Copy));
        Gather(node, frame with { Joint = joints.Count - 1 });
        // Nested joints without shapes have already removed themselves, so the last joint is this
        // one and no index shifts.
        if (shapes.Count == shapesBefore)
        {
            joints.RemoveAt(joints.Count - 1);
        }
    }

    /// <summary>The frames that an object is placed in. Of several copiers, each copies what the ones before it made.</summary>
    private static IEnumerable<Frame> CopiesOf(SceneObject node, Frame parent)
    {
        IEnumerable<Frame> frames = [parent];
        // Reversed because the last copier is outermost: with 3 copies from the first and 2 from
        // the second, the pair expands first, then each gets 3, giving 6 frames.
        foreach (var copier in node.Components.OfType<Copier>().Reverse())
        {
            frames = from frame in frames
                     from copy in copier.Copies(Scramble.SeedOf(node.Name) + frame.Copy)
                     select new Frame(
                         copy.Matrix * frame.Matrix,
                         frame.Joint,
                         copy.Shade * frame.Shade,
                         copy.IsTwin != frame.IsTwin,
                         copy.Number + frame.Copy);
        }

        return frames;
    }

    private readonly record struct Frame(Matrix4x4 Matrix, int Joint, float Shade, bool IsTwin, int Copy);
}

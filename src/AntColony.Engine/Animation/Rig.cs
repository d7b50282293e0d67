/*
 * Works out how far a pose moves each joint, and from that a matrix per joint. Offsets adds up the
 * playing, fading and idle layers by weight, and Matrices builds on it, going from parents to
 * children. Both answer with a view of arrays that the rig reuses, so a result must be used or
 * copied before the next call.
 */
namespace AntColony.Engine.Animation;

/// <summary>A list of joints, and the means to put them in a pose.</summary>
public sealed class Rig(Joint[] joints)
{
    /// <summary>
    /// Filled by Bind when a clip is first applied. A movement is bound to every joint of its name,
    /// and to none if the rig lacks it.
    /// </summary>
    private readonly Dictionary<Clip, (Movement Movement, int Joint)[]> bindings = [];
    private readonly Offset[] offsets = new Offset[joints.Length];
    private readonly Matrix4x4[] matrices = new Matrix4x4[joints.Length];

    public int Count => joints.Length;

    /// <summary>Each joint's offset in a pose. The answer holds until the next call.</summary>
    public ReadOnlySpan<Offset> Offsets(in Pose pose)
    {
        Array.Clear(offsets);
        Apply(pose.Playing);
        Apply(pose.Fading);
        Apply(pose.Idle);
        return offsets;
    }

    /// <summary>For each joint, what takes its shapes from rest to the pose and then through a placement.</summary>
    public ReadOnlySpan<Matrix4x4> Matrices(in Pose pose, in Matrix4x4 placement)
    {
        Offsets(pose);
        // The root takes the placement alone; offsets on joint 0 have no effect here.
        matrices[0] = placement;
        for (var index = 1; index < joints.Length; index++)
        {
            var joint = joints[index];
            var offset = joint.IsTwin ? offsets[index].Mirrored() : offsets[index];
            var local = Placement.Of(Vector3.Zero, offset.Turn, Vector3.One + offset.Growth);
            // Keeps the pivot in place while the joint turns and grows, apart from Move. With a
            // pivot at x = 1 and a half turn about y, the pivot lands on -1, the translation is 1
            // + 1 = 2, and it ends at 1 again.
            local.Translation = joint.Pivot + offset.Move - Vector3.TransformNormal(joint.Pivot, local);
            // The joint's own change comes first, then its parent's, which is ready because
            // parents are listed earlier.
            matrices[index] = local * matrices[joint.Parent];
        }

        return matrices;
    }

    private void Apply(in Pose.Layer layer)
    {
        if (layer.Clip is not { } clip || layer.Weight <= 0)
        {
            return;
        }

        // A looping clip at 2.25 is sampled at 0.25; any other holds its end from 1 on.
        var time = clip.Loops ? layer.Time - MathF.Floor(layer.Time) : Math.Min(layer.Time, 1);
        foreach (var (movement, index) in bindings.GetValueOrDefault(clip) ?? Bind(clip))
        {
            var delay = (joints[index].IsTwin ? movement.TwinDelay : 0) + joints[index].Copy * movement.CopyDelay;
            foreach (var track in movement.Tracks)
            {
                offsets[index].Add(track.Channel, track.Sample(time, delay, clip.Loops) * layer.Weight);
            }
        }
    }

    private (Movement, int)[] Bind(Clip clip) => bindings[clip] =
    [
        .. from movement in clip.Movements
           from index in Enumerable.Range(0, joints.Length)
           where joints[index].Name == movement.Target
           select (movement, index),
    ];
}

namespace AntColony.Engine.Animation;

/// <summary>Puts plain scene objects in a pose, counting from where they stood when it was made.</summary>
internal sealed class Puppet
{
    /// <summary>The name by which a clip moves the animator's own object.</summary>
    public const string Self = "Self";

    private readonly Limb[] limbs;
    private readonly Rig rig;

    private Puppet(Limb[] limbs)
    {
        this.limbs = limbs;
        rig = new Rig([.. limbs.Select(limb => new Joint(limb.Name, 0, Vector3.Zero, false, 0))]);
    }

    /// <summary>A puppet of the objects that the clips name; null when they only move a model's joints.</summary>
    public static Puppet? Of(SceneObject root, ClipSet clips)
    {
        var limbs = new List<Limb>();
        Gather(root, Self);
        return limbs.Count == 0 ? null : new Puppet([.. limbs]);

        void Gather(SceneObject node, string name)
        {
            if (clips.ChannelsOf(name) is { } channels)
            {
                limbs.Add(new Limb(node, name, channels));
            }

            foreach (var child in node.Children)
            {
                Gather(child, child.Name);
            }
        }
    }

    public void Strike(in Pose pose)
    {
        var offsets = rig.Offsets(pose);
        for (var index = 0; index < limbs.Length; index++)
        {
            limbs[index].Apply(offsets[index]);
        }
    }

    /// <summary>Only sets what some clip changes, and leaves the rest of the object to other code.</summary>
    private sealed class Limb(SceneObject node, string name, HashSet<Channel> channels)
    {
        private readonly Vector3 position = node.LocalPosition;
        private readonly Vector3 euler = node.LocalEuler;
        private readonly Vector3 scale = node.LocalScale;
        private readonly bool moves = channels.Any(channel => channel <= Channel.Z);
        private readonly bool turns = channels.Any(channel => channel is >= Channel.Pitch and <= Channel.Roll);
        private readonly bool grows = channels.Any(channel => channel is >= Channel.Scale and <= Channel.ScaleZ);
        private readonly IFadeable? fadeable =
            channels.Contains(Channel.Alpha) ? node.Components.OfType<IFadeable>().FirstOrDefault() : null;

        public string Name => name;

        public void Apply(in Offset offset)
        {
            if (!node.IsAlive())
            {
                return;
            }

            if (moves)
            {
                node.LocalPosition = position + offset.Move;
            }

            if (turns)
            {
                node.LocalEuler = euler + offset.Turn;
            }

            if (grows)
            {
                node.LocalScale = scale * (Vector3.One + offset.Growth);
            }

            fadeable?.Alpha = 1 + offset.Alpha;
        }
    }
}

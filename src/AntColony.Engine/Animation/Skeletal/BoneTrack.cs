namespace AntColony.Engine.Animation;

/// <summary>One channel of the bones at a path: "." is the skeleton's own node, and "Row/*" every child of Row.</summary>
internal sealed record BoneTrack(string Path, BoneChannel Channel, Keyframes Keys, float Delay, float Stagger, DataNode Source)
{
    public IReadOnlyList<SceneObject> FindNodes(SceneObject root)
    {
        string path = Path.TrimEnd('*').TrimEnd('/');
        var node = (path is "" or "." ? root : root.Find(path)) ?? throw Source.Error($"there is no bone '{path}'");
        return Path.EndsWith('*') ? node.Children : [node];
    }
}

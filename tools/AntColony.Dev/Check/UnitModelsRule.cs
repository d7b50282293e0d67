/*
 * Loads each model template in the unit folders and tests its object tree against what its kind of
 * unit needs. Check pairs each folder with a test and a list of clips. Fighter builds on Unit,
 * which covers colliders, the place of the Model and the clips, and adds buff points and attacks;
 * buildings use Unit alone, and workers have a test of their own. Each puts the template's path
 * before every fault.
 */
using AntColony.Dev.Gallery;

namespace AntColony.Dev.Check;

/// <summary>Every unit's model has the colliders, points and clips that the code looks for.</summary>
public sealed class UnitModelsRule : IContentRule
{
    private const string AttackEvent = "OnAttackEvent";
    private const string AttackPrefix = "Attack_";
    /// <summary>
    /// In seconds, one frame at 30 frames a second.
    /// </summary>
    private const float FirstFrame = 1 / 30f;

    /// <summary>How far from its own body a melee unit stops before its target's.</summary>
    private const float MeleeGap = 1;

    /// <summary>
    /// The least that a fighter needs; Check adds clips for soldiers, bosses and pets.
    /// </summary>
    private static readonly string[] FighterClips = ["Stand", "Move", "Die", "Attack_1"];
    private static readonly string[] BuildingClips = ["Stand", "Defense", "Die"];
    private static readonly string[] WorkerClips = ["Stand", "Move", "Attack_1", "Attack_2", "Attack_3", "Attack_4"];
    private static readonly string[] BuffPoints = ["HeadBuff", "BodyBuff", "FootBuff"];

    public IEnumerable<string> Check(CheckContext context) =>
    [
        .. Each("models/soldiers", root => Fighter(root, [.. FighterClips, "Defense", "Win"])),
        .. Each("models/enemies", root => Fighter(root, FighterClips)),
        .. Each("models/bosses", root => Fighter(root, [.. FighterClips, "Attack_2"])),
        .. Each("models/pets", root => Fighter(root, [.. FighterClips, "Attack_2", "Defense"])),
        .. Each("models/towers", root => Unit(root, BuildingClips)),
        .. Each("models/welfares", root => root.Name == "Chest" ? Unit(root, BuildingClips) : []),
        .. Each("models/workerant", Worker),
    ];

    /// <summary>
    /// Attack is run on each clip that the model has with the prefix, not just on the required
    /// ones, so an extra Attack_3 must be complete too.
    /// </summary>
    private static IEnumerable<string> Fighter(SceneObject root, string[] clips) =>
    [
        .. Unit(root, clips),
        .. Children(root, BuffPoints),
        .. ClipsOf(root).Where(clip => clip.Name.StartsWith(AttackPrefix, StringComparison.Ordinal))
            .SelectMany(clip => Attack(root, clip)),
    ];

    private static IEnumerable<string> Each(string folder, Func<SceneObject, IEnumerable<string>> check) =>
        from path in ModelFiles.In(folder)
        from fault in check(Template.Load(path).Root)
        select $"{path}.yaml: {fault}";

    private static IEnumerable<string> Unit(SceneObject root, string[] clips)
    {
        if (root.Get<SphereVolume>() is null)
        {
            yield return "the root has no SphereVolume";
        }

        // If several nodes carry the tag, the last one in the tree is the one that must have the
        // BoxVolume.
        if (root.Tree().FindLast(node => node.Tag == "HitPoint")?.Get<BoxVolume>() is null)
        {
            yield return "there is no child tagged HitPoint with a BoxVolume";
        }

        // A Model on the root is a fault even when a child has one as well. Inactive children
        // count.
        if (root.Get<Model>() is not null || root.GetInChildren<Model>(includeInactive: true) is null)
        {
            yield return "the Model must be on a child, since the battle moves it to a layer of its own";
        }

        foreach (var fault in Clips(root, clips))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> Attack(SceneObject root, Clip clip)
    {
        // Time is a fraction of the clip, so it is multiplied by Length to compare seconds. In a
        // clip of 0.5 seconds, an event at 0.05 falls at 0.025 and is too early, while one at 0.1
        // falls at 0.05 and passes. One good event is enough.
        if (!clip.Events.Any(moment => moment is { Method: AttackEvent, Time: < 1 } && moment.Time * clip.Length > FirstFrame))
        {
            yield return $"{clip.Name} has no {AttackEvent} between its first frame and its end";
        }

        // The rest of the name links clip and point: Attack_2 needs AttackPoint_2 or
        // BulletPoint_2.
        var number = clip.Name[AttackPrefix.Length..];
        var blow = root.Find("AttackPoint_" + number);
        if (blow is null && root.Find("BulletPoint_" + number) is null)
        {
            yield return $"{clip.Name} has neither AttackPoint_{number} nor BulletPoint_{number}";
        }

        // The far edge of the blow's sphere along Z, or 0 without a sphere, which then fails the
        // test below.
        var reach = blow?.Get<SphereVolume>() is { } sphere ? blow.LocalPosition.Z + sphere.Centre.Z + sphere.Radius : 0;
        // With a body radius of 0.5 the reach must exceed 1.5, so a point at 0.8 with centre 0.2
        // and radius 0.5 just fails. Without a root sphere the comparison is with null and so
        // false; Unit reports that case.
        if (blow is not null && reach <= root.Get<SphereVolume>()?.Radius + MeleeGap)
        {
            yield return $"{blow.Name} has no SphereVolume that reaches a target from where the unit stops";
        }
    }

    /// <summary>
    /// Clips are sought under the first child, but the points under the root. A wrong first child
    /// is reported alone.
    /// </summary>
    private static IEnumerable<string> Worker(SceneObject root) => root.Children is [{ Name: "Animator" } first, ..]
        ? [.. Clips(first, WorkerClips), .. Children(root, ["TransportPoint", "Effect"])]
        : ["the first child must be 'Animator'"];

    /// <summary>
    /// A model without an Animator gives no clips, so each required clip is then reported as
    /// absent.
    /// </summary>
    private static IEnumerable<Clip> ClipsOf(SceneObject root) =>
        root.GetInChildren<Animator>(includeInactive: true)?.Clips.AsEnumerable() ?? [];

    private static IEnumerable<string> Clips(SceneObject root, string[] names) =>
        names.Except(ClipsOf(root).Select(clip => clip.Name)).Select(name => $"there is no clip '{name}'");

    private static IEnumerable<string> Children(SceneObject root, string[] names) =>
        names.Where(name => root.Find(name) is null).Select(name => $"there is no child '{name}'");
}

namespace AntColony.Dev.Check;

/// <summary>Every effect shows something and can report its end; hits and blasts do end; none is hidden too soon.</summary>
public sealed class EffectsRule : IContentRule
{
    /// <summary>One-shots that the game spawns and never gives back, so that they have to hide themselves.</summary>
    private static readonly string[] LeftAlone =
    [
        "Hit/Crit", "Buff/shanliangdengchang", "Skill/fangshou_luodi", "Skill/dansui", "Skill/hecheng_shandian", "CoinDelivery",
        "fuhuajiemian_hecheng1", "fuhuajiemian_tuowei2", "banyunjiemian_baoxiang",
        "xinshouyindao_taoxin", "xinshouyindao_gantanhao",
    ];

    /// <summary>The content paths of all effects, without the two libraries.</summary>
    public static IEnumerable<string> Paths => ContentFiles.List("effects", "*.yaml")
        .Select(file => Path.ChangeExtension(file, null))
        .Except(["effects/kit", "effects/screen"]);

    public IEnumerable<string> Check(CheckContext context) => Paths
        .Union(LeftAlone.Select(name => "effects/" + name))
        .Select(path => FaultOf(path) is { } fault ? $"{path} {fault}" : null)
        .OfType<string>();

    private static string? FaultOf(string path)
    {
        var root = Template.Load(path).Root;
        var emitters = root.GetAllInChildren<Emitter>();
        if (root.Get<Emitter>() is null || emitters.All(emitter => emitter.Sprite is null))
        {
            return "needs an emitter on its root, and one with a sprite";
        }

        float length = emitters.Max(emitter => emitter.Length);
        if (root.Get<HideEffectWithSpawn>() is { } hider)
        {
            return length > hider.hideTime + 0.01f ? $"lasts {length} s but is hidden after {hider.hideTime} s" : null;
        }

        if (LeftAlone.Contains(path["effects/".Length..]))
        {
            return "never hides itself";
        }

        return float.IsInfinity(length) && path.Split('/')[1] is "Hit" or "Blast" ? "never ends" : null;
    }
}

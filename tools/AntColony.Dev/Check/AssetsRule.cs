/*
 * Finds asset paths that two sources share, and lightmaps that are named without anything to bake
 * them from. Check first reads the loading settings and warms up the shader sets, whose results it
 * drops: these steps count only through the errors they raise or log while the rule runs. Then it
 * gathers the messages of its two helpers.
 */
using Newtonsoft.Json;

namespace AntColony.Dev.Check;

/// <summary>No two files go by one path, the loading settings and shadings can be read, and named lightmaps exist.</summary>
public sealed class AssetsRule : IContentRule
{
    public IEnumerable<string> Check(CheckContext context)
    {
        _ = LoadingSetting.Instance;
        var sources = Catalogue.Current.Paths.SelectMany(rule => rule.Sources);
        foreach (var source in sources.Where(source => source.Kind.Makes(typeof(ShaderSet))))
        {
            (source.Load() as ShaderSet)?.WarmUp();
        }

        return [.. Clashes(), .. ContentFiles.List("data/LightMapData", "*.json").SelectMany(MissingLightmaps)];
    }

    /// <summary>
    /// Pairs each path with the source that answers to it, then groups without regard to case, so
    /// "UI/Coin" and "ui/coin" clash.
    /// </summary>
    private static IEnumerable<string> Clashes() => Catalogue.Current.Paths
        .SelectMany(rule => rule.Sources.SelectMany(source => rule.NamesOf(source).Select(path => (Path: path, source.Name))))
        .GroupBy(entry => entry.Path, entry => entry.Name, StringComparer.OrdinalIgnoreCase)
        .Where(same => same.Count() > 1)
        .Select(same => $"{string.Join(" and ", same)} go by the same path, '{same.Key}'; letter case does not count");

    private static IEnumerable<string> MissingLightmaps(string file)
    {
        var data = JsonConvert.DeserializeObject<LightMapJson>(ContentFiles.ReadText(file)) ?? new();
        // The scene name comes from the first record alone and serves for all textures of the
        // file; with no records it is empty text.
        return data.pDicTextureName.Values
            .Select(name => LightingMapInfo.AddressOf(data.pListDataInfo.FirstOrDefault()?.pSceneName ?? "", name))
            .Where(address => !Catalogue.HasAddress(address))
            .Select(address => $"{file}: there is nothing to bake '{address}' from");
    }
}

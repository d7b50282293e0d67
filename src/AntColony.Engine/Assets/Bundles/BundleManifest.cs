using System.Text.Json;

namespace AntColony.Engine.Assets;

/// <summary>Which bundles each bundle's content refers to.</summary>
public sealed class BundleManifest(Dictionary<string, string[]> direct) : Asset
{
    /// <summary>The direct and indirect dependencies of a bundle, never the bundle itself.</summary>
    public IReadOnlyList<string> AllDependencies(string bundle)
    {
        List<string> found = [bundle];
        for (int i = 0; i < found.Count; i++)
        {
            found.AddRange([.. direct.GetValueOrDefault(found[i], []).Except(found)]);
        }

        return found[1..];
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(direct);

    internal static BundleManifest Load(string file) =>
        new(JsonSerializer.Deserialize<Dictionary<string, string[]>>(ContentFiles.ReadBytes(file)) ?? []);
}

/*
 * Finds shaders by name, synchronously, in a bundle that is opened on the first request and then
 * kept with its name map. It shares the ABundleHolder registry with the asynchronous loads, so an
 * entry they have already opened is reused. ForgetShaders drops both fields, and the next request
 * starts over.
 */
namespace AntColony.Tavrik.FirmWare;

// Shaders lie in one bundle of their own, with a map from their names to its assets.
public static partial class ABundleLoader
{
    public const string ShaderBundleName = "shader/shadercollection";
    public const string ShaderMapAsset = "shadermap.bytes";

    private static Bundle? ShaderBundle;
    private static Dictionary<string, string>? ShaderMap;

    public static Shading? LoadShader(string shaderName)
    {
        if (!ShaderBundle.IsAlive() && !OpenShaderBundle(shaderName))
        {
            return null;
        }

        if (!ShaderMap!.TryGetValue(shaderName.ToLowerInvariant(), out string? assetName))
        {
            Log.Error("无法在ShaderMap映射表中找到Shader" + shaderName);
            return null;
        }

        // A mapped shader that the bundle does not yield as a Shading is looked up by its name
        // instead.
        return ShaderBundle!.Load(assetName) as Shading ?? Shading.Find(shaderName);
    }

    private static bool OpenShaderBundle(string shaderName)
    {
        if (!GetAssetInBundle(shaderName, out string? file))
        {
            Log.Error($"Asset2Bundle映射表中不存在{shaderName}的所在Bundle");
            return false;
        }

        // The count taken here is kept for as long as ShaderBundle refers to the bundle.
        var entry = ABundleHolder.Get(ShaderBundleName, dontCache: false) ?? ABundleHolder.insert(ShaderBundleName, false)!;
        // The entry may be new or still opening for another load; either way the file is opened
        // here at once, as this caller cannot wait.
        if (entry.keepWaiting)
        {
            entry.FinishOpening(Bundle.Open(Location(file)));
        }

        if (entry.Bundle is null)
        {
            Log.Error($"加载资源包失败,加载资源包{Location(file)}时出错,Bundle{file}读取失败");
            entry.Release();
            return false;
        }

        ShaderMap = BsonMap.Read(entry.Bundle, ShaderMapAsset);
        ShaderBundle = entry.Bundle;
        return true;
    }

    private static void ForgetShaders()
    {
        if (ShaderBundle is not null)
        {
            // Removed from the registry whatever its count, so a later request inserts a fresh
            // entry.
            ABundleHolder.Caches.Remove(ShaderBundleName);
            ShaderBundle.Close(withAssets: false);
        }

        (ShaderBundle, ShaderMap) = (null, null);
    }
}

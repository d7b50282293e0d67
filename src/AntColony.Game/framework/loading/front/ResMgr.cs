/*
 * Forwards template and texture loads to LoaderMgr as non-resident requests, from the source that
 * the settings name. A copy already in the resident cache is still used, in which case the
 * callback runs before the load method returns.
 */
namespace AntColony.LoaderModule;

/// <summary>A simpler face of <see cref="LoaderMgr"/>. Loads are always asynchronous, and report no progress.</summary>
public sealed class ResMgr : ManagerSystem<ResMgr>
{
    public void LoadTemplate(
        string path,
        string name,
        LoaderBase.LoadedDelegate loadedCallBack,
        bool async = true,
        LoaderBase.ProgressDelegate? progressCallBack = null) =>
        LoaderMgr.Load<Asset>(path, resident: false, asset => loadedCallBack(asset));

    public void LoadTexture(string path, Action<Texture?> action, bool async = true) =>
        LoaderMgr.Load(path, resident: false, action);

    public void Clear(LoaderMgr.ClearFlag clearFlag) => LoaderMgr.ClearCache(clearFlag);

    /// <summary>
    /// Unloads the texture object directly, without going through the reference table.
    /// </summary>
    public void ClearTexture(Texture texture) => texture.Unload();

    protected override void OnSystemDestroy() => Clear(LoaderMgr.ClearFlag.All);
}

namespace AntColony.Framework;

/// <summary>Hands out sprites by atlas and name. An atlas is loaded once and kept; a failure answers null.</summary>
public sealed class SpriteAltasManager : ManagerSystem<SpriteAltasManager>
{
    private static readonly Dictionary<string, SpriteAtlas> spriteAltasDict = [];

    private readonly WaitingRequests<SpriteAtlas?> mDicQueue = new();

    /// <summary>Supplies an atlas to a caller outside the game's own queue; what it loads replaces the held one.</summary>
    public static void EngineRequestAtlas(string name, Action<SpriteAtlas?> callback)
    {
        if (spriteAltasDict.TryGetValue(name, out var held))
        {
            callback(held);
            return;
        }

        Load(name, atlas => callback(atlas is null ? null : spriteAltasDict[name] = atlas));
    }

    public void GetSpriteByAltas(string altasName, string spriteName, Action<Sprite?> action) =>
        GetSpriteAltas(altasName, atlas => action(atlas?.Get(spriteName)));

    public void GetSpriteAltas(string altasName, Action<SpriteAtlas?> action)
    {
        if (spriteAltasDict.TryGetValue(altasName, out var held))
        {
            action(held);
        }
        else if (mDicQueue.Contains(altasName))
        {
            mDicQueue.Add(altasName, action);
        }
        else
        {
            // The first caller gets what its own load brought; the queued ones get the atlas that is kept.
            mDicQueue.Add(altasName, static _ => { });
            Load(altasName, atlas =>
            {
                Log.Guard(() => action(atlas));
                mDicQueue.Answer(altasName, atlas is null ? null : Keep(altasName, atlas));
            });
        }
    }

    protected override void OnSystemDestroy()
    {
        foreach (string name in spriteAltasDict.Keys)
        {
            LoaderMgr.ReleaseAsset(ResPaths.Atlas(name));
        }

        spriteAltasDict.Clear();
    }

    private static void Load(string name, Action<SpriteAtlas?> loaded) =>
        LoaderMgr.Load(ResPaths.Atlas(name), resident: true, loaded);

    private static SpriteAtlas Keep(string name, SpriteAtlas atlas)
    {
        if (!spriteAltasDict.TryAdd(name, atlas))
        {
            LoaderMgr.ReleaseAsset(ResPaths.Atlas(name));
        }

        return spriteAltasDict[name];
    }
}

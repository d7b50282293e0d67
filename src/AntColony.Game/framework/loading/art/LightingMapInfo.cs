/*
 * Turns a terrain's stored lightmap data into textures and model settings. OnActive asks
 * LightMapManager for the data under the owner's name; LoadTextures requests the textures, and the
 * last one to arrive triggers Apply, which fills the shared Lighting.Lightmaps list and then
 * points each model into it. Paths without usable data skip straight to AnnounceDone, so listeners
 * are told either way.
 */
namespace AntColony.Framework;

/// <summary>
/// Applies the baked lightmaps of its terrain, and announces when it is done, also when there are none to be had.
/// </summary>
public sealed class LightingMapInfo : Component
{
    private const string PATH = "Assets/AddressableRes/Remote_Lightmaps/{0}/{1}.asset";
    private const int SwitchBegun = 1;
    private const int LightmapsApplied = 2;

    /// <summary>Applies the lightmaps on the first frame, unasked.</summary>
    [Setting] public bool pIsAutoAct;

    private readonly List<string> mHeldAddresses = [];

    public static string AddressOf(string folder, string textureName) => string.Format(PATH, folder, textureName);

    /// <summary>Lets the curtain of a scene switch open.</summary>
    public static void AnnounceDone()
    {
        EventManager.Instance.Notify(ListenID.LIGHTMAP_OVER);
        // The second event goes out only while the switch value equals 1; any other answer, null
        // included, fails the pattern.
        if (EventManager.Instance.Call(CallID.GET_SWITCH_GAMESCNENE_VAL) is SwitchBegun)
        {
            EventManager.Instance.Notify(ListenID.SWITCH_GAMESCENE, LightmapsApplied);
        }
    }

    public void OnActive() => LightMapManager.Instance.GetLightMapJson(Owner.Name, data =>
    {
        if (data is { pItemName.Length: > 0, pDicTextureName.Count: > 0, pListDataInfo.Count: > 0 })
        {
            LoadTextures(data);
        }
        else
        {
            AnnounceDone();
        }
    });

    /// <summary>Gives the lightmap textures back, which unloads them.</summary>
    public void Destroy()
    {
        mHeldAddresses.ForEach(AdrResManager.Release);
        mHeldAddresses.Clear();
    }

    protected override void OnFirstFrame()
    {
        if (pIsAutoAct)
        {
            OnActive();
        }
    }

    /// <summary>
    /// The list is shared, so only textures not yet in it are appended; positions already given to
    /// models stay valid.
    /// </summary>
    private static void SetLightingSetting(IEnumerable<Texture> textures) =>
        Lighting.Lightmaps.AddRange([.. textures.Except(Lighting.Lightmaps)]);

    private void LoadTextures(LightMapJson data)
    {
        var arrived = new SortedDictionary<int, Texture?>();
        foreach (var (number, name) in data.pDicTextureName)
        {
            string address = AddressOf(data.pListDataInfo[0].pSceneName, name);
            AdrResManager.LoadAssetAsync<Texture>(address, texture =>
            {
                // Recorded even when the texture is null, so each finished request is paired with
                // a release in Destroy.
                mHeldAddresses.Add(address);
                arrived[number] = texture;
                // Requests may finish in any order. Keys are sorted, so numbers 2, 0, 1 arriving
                // in that order are still applied as 0, 1, 2.
                if (arrived.Count == data.pDicTextureName.Count)
                {
                    Apply(data, arrived.Values);
                }
            });
        }
    }

    private void Apply(LightMapJson data, ICollection<Texture?> textures)
    {
        // One missing texture cancels the whole set, and a component destroyed during loading
        // changes nothing, yet the announcement below still goes out.
        if (this.IsAlive() && !textures.Contains(null))
        {
            SetLightingSetting(textures.OfType<Texture>());
            data.pListDataInfo.ForEach(SetOffset);
        }

        AnnounceDone();
    }

    private void SetOffset(LightMapDataInfo info)
    {
        if (Owner.Find(info.pRootSelfPath)?.Get<Model>() is { } model)
        {
            // The index is looked up by name because the shared list may already hold other
            // terrains' textures. An unknown name gives -1, which becomes 0.
            model.LightmapIndex = Math.Max(0, Lighting.Lightmaps.FindIndex(texture => texture.Name == info.pTextureName));

            // The data files store the two offsets the other way round.
            model.LightmapScaleOffset = new Vector4(info.pTilingX, info.pTilingY, info.pOffsetY, info.pOffsetX);
        }
    }
}

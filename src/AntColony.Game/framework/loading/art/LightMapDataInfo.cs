namespace AntColony.LightMapData;

/// <summary>Which lightmap one model uses, and which part of it.</summary>
public sealed class LightMapDataInfo
{
    /// <summary>The model's path below the template's root.</summary>
    public string pRootSelfPath = "";
    public string pTextureName = "";

    /// <summary>The folder of the textures; the first entry's serves for all.</summary>
    public string pSceneName = "";
    public int pLightMapIndex;
    public float pTilingX;
    public float pTilingY;
    public float pOffsetX;
    public float pOffsetY;
}

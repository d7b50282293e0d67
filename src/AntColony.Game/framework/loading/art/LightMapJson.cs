namespace AntColony.LightMapData;

/// <summary>The lightmaps of one template.</summary>
public sealed class LightMapJson
{
    /// <summary>The template's name; empty when it has no lightmaps.</summary>
    public string pItemName = "";

    /// <summary>Texture names by lightmap number.</summary>
    public Dictionary<int, string> pDicTextureName = [];

    public List<LightMapDataInfo> pListDataInfo = [];
}

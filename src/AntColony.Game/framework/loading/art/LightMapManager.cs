/*
 * Keeps one JSON file of lightmap data per terrain template, named after its pItemName; the
 * inherited members read it through the asset loader by RESPATH but write it to disk under
 * BASEFILE.
 */
namespace AntColony.LightMapData;

/// <summary>Reads and writes the lightmap data of terrain templates.</summary>
public sealed class LightMapManager : JsonLibBase<LightMapManager>
{
    private static string BASEPATH => Path.Combine(ContentFiles.Folder, "data", "LightMapData");

    protected override string BASEFILE => BASEPATH;

    protected override string FULLPATH => BASEPATH + "/{0}.json";

    protected override string RESPATH => "Data/LightMapData/{0}.json";

    public void GetLightMapJson(string itemName, Action<LightMapJson?> action) => LoadJson(itemName, action);

    public void RefreshInfo(LightMapJson mapJson) => SaveJson(mapJson, mapJson.pItemName);
}

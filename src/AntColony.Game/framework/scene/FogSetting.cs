/*
 * Turns a chapter or transport id into a fog id and applies that row of the fog table to the
 * global lighting.
 */
namespace AntColony.Framework;

/// <summary>Switches the scene's fog and ambient light between the rows of the fog table.</summary>
public static class FogSetting
{
    public const int MainLandFog = 0;

    /// <summary>
    /// An unknown chapter falls back to the first one in the table, and an empty table to the main
    /// land fog.
    /// </summary>
    public static void SetChapterFog(int chapterId) =>
        ReadCfgFog((ConfigData.chapter.GetById(chapterId) ?? ConfigData.chapter.configDataAdapter.FirstOrDefault())?.FogId
            ?? MainLandFog);

    public static void SetTransportFog(int transportId) =>
        ReadCfgFog((ConfigData.transport.GetById(transportId) ?? ConfigData.transport.GetByIndex(0)).FogId);

    public static void SetPureFog() => ReadCfgFog(MainLandFog);

    public static void ReadCfgFog(int fogId)
    {
        // An unknown fog id leaves the lighting as it was.
        if (ConfigData.fog.GetById(fogId) is not { } row)
        {
            return;
        }

        // Fog is off for the main land row whatever its colour, and for a row without a colour.
        // The ambient light below is set in either case.
        Lighting.FogEnabled = fogId != MainLandFog && row.Color.Length > 0;
        if (Lighting.FogEnabled)
        {
            Lighting.FogColor = Color.Parse("#" + row.Color);
            Lighting.FogStart = row.Start;
            Lighting.FogEnd = row.End;
        }

        Lighting.AmbientSky = Opaque(row.SkyColor);
        Lighting.AmbientEquator = Opaque(row.EquatorColor);
        Lighting.AmbientGround = Opaque(row.GoundColor);
    }

    private static Color Opaque(float[] rgb) => new(rgb[0], rgb[1], rgb[2], 1);
}

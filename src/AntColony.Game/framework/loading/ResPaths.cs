/*
 * Fetches a path format by row id from `ConfigData.respathdef` and fills in the asset name; the
 * null checks keep a missing row or path from throwing.
 */
namespace AntColony.Framework;

/// <summary>Asset paths built from the formats of the resource-path table.</summary>
public static class ResPaths
{
    public const int AtlasRow = 1;
    public const int EffectRow = 7;
    public const int GuideAntRow = 8;

    public static string GuideAnt => Format(GuideAntRow, "");

    public static string Atlas(string name) => Format(AtlasRow, name);

    public static string Effect(string name) => Format(EffectRow, name);

    private static string Format(int row, string name) => string.Format(ConfigData.respathdef.GetById(row)?.Path ?? "", name);
}

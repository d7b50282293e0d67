/*
 * Takes one picture for each terrain that a chapter uses. The terrain's path is matched to a
 * chapter row, that chapter's fog is set, and FieldShot then spawns the terrain and some units
 * together.
 */
namespace AntColony.Dev.Gallery;

/// <summary>Each chapter's terrain from the battle camera, in its own fog, with a few units for scale.</summary>
public sealed class TerrainsExhibit : IExhibit
{
    internal const string Folder = "models/terrains";

    /// <summary>
    /// Taken from each folder in Armies, so up to ten units stand on a terrain.
    /// </summary>
    private const int UnitsOfAnArmy = 5;

    private static readonly string[] Armies = ["models/soldiers", "models/enemies"];

    public void Draw(GalleryContext context)
    {
        foreach (var path in ModelFiles.In(Folder).Where(path => context.Wants(NameOf(path))))
        {
            var window = context.Game.Window;
            var chapters = ConfigData.chapter.configDataAdapter;
            // The match ignores case, and a terrain that no chapter names gets no picture.
            if (Array.Find(chapters, row => path.Equals(row.map, StringComparison.OrdinalIgnoreCase)) is { } chapter)
            {
                FogSetting.SetChapterFog(chapter.id);
                var units = Armies.SelectMany(folder => ModelFiles.In(folder).Take(UnitsOfAnArmy));
                FieldShot.Take(window, [path, .. units], FieldShot.BattlePose, context.FileFor(NameOf(path)));
            }
        }
    }

    private static string NameOf(string path) => "Terrain" + Path.GetFileName(path);
}

namespace AntColony.Dev.Gallery;

/// <summary>Each chapter's terrain from the battle camera, in its own fog, with a few units for scale.</summary>
public sealed class TerrainsExhibit : IExhibit
{
    internal const string Folder = "models/terrains";

    private const int SoldiersShown = 5;

    public void Draw(GalleryContext context)
    {
        foreach (var path in ModelFiles.In(Folder).Where(path => context.Wants(NameOf(path))))
        {
            var window = context.Game.Window;
            if (ConfigData.chapter.configDataAdapter.FirstOrDefault(row => path.Equals(row.map, StringComparison.OrdinalIgnoreCase)) is { } chapter)
            {
                FogSetting.SetChapterFog(chapter.id);
                var units = ModelFiles.In("models/soldiers").Take(SoldiersShown).Concat(ModelFiles.In("models/enemies").Take(SoldiersShown));
                FieldShot.Take(window, [path, .. units], FieldShot.BattlePose, context.FileFor(NameOf(path)));
            }
        }
    }

    private static string NameOf(string path) => "Terrain" + Path.GetFileName(path);
}

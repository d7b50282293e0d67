/*
 * Draws the sprites of the atlas onto sheets, grouped by the first part of their path, and saves
 * the sheets that the context wants as pictures. Each sheet is spawned, filled, laid out, shot and
 * destroyed before the next.
 */
namespace AntColony.Dev.Gallery;

/// <summary>Contact sheets of the drawings under content/art, a folder at a time.</summary>
public sealed class ArtExhibit : IExhibit
{
    /// <summary>
    /// As eight rows of five, the cells, gaps and padding take 744 by 1326 units, within the
    /// camera's height of 1334.
    /// </summary>
    private const int PerSheet = 40;

    private const string Sheet = """
        position: [0, -30000, 0]
        Camera: {orthographic: true, halfHeight: 667, depth: 2000, mask: 0}
        /Canvas:
          UiCanvas:
          UiImage: {color: "#6f8a78"}
          UiGrid: {cell: [140, 158], spacing: 6, padding: 10, align: top}
          /Cell:
            active: false
            UiRect:
            /Picture: {UiRect: {inset: [4, 4, 4, 30]}, UiPicture: {keepShape: true}}
            /Name: {UiRect: {anchor: acrossBottom, size: [0, 28], at: [0, 14]}, UiLabel: {fontSize: 20, outline: 2}}
        """;

    public void Draw(GalleryContext context)
    {
        foreach (var folder in SpriteAtlas.AllPaths.GroupBy(path => path.Split('/')[0]))
        {
            foreach (var (index, paths) in folder.Chunk(PerSheet).Index())
            {
                // 95 paths in a folder give sheets 1 to 3, with 40, 40 and 15 pictures.
                var name = $"Art-{folder.Key}-{index + 1}";
                if (context.Wants(name))
                {
                    DrawSheet(context.Game, paths, context.FileFor(name));
                }
            }
        }
    }

    private static void DrawSheet(Pilot game, string[] paths, string file)
    {
        var sheet = Template.Parse(Sheet).Spawn();
        var blank = sheet.Find("Canvas/Cell")!;
        foreach (var sprite in paths.Select(Sprite.Load))
        {
            var cell = blank.Clone(blank.Parent);
            cell.Find("Picture")!.Require<UiPicture>().Texture = sprite.AsTexture();
            cell.Find("Name")!.Require<UiLabel>().Text = sprite.Name;
            cell.SetActive(true);
        }

        // No frame runs between filling the sheet and the shot, so the layout is brought up to
        // date by hand.
        UiLayout.Rebuild(sheet);
        game.Shot(file);
        sheet.DestroyNow();
    }
}

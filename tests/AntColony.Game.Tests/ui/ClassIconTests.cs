using System.Text.Json;
using System.Text.RegularExpressions;

namespace AntColony.Game.Tests.UI;

/// <summary>Each soldier class has one picture, on whatever screen shows the class.</summary>
public sealed partial class ClassIconTests
{
    private const string None = "";

    /// <summary>In canvas units; a larger picture of a class, such as the training screen's ant, is an illustration.</summary>
    private const float LargestIcon = 100;

    /// <summary>
    /// Every screen is opened once for each class, with every soldier and row of classes made that class. A place whose picture changes
    /// with the class shows the class, however the screen chooses the picture; an icon is no larger than one.
    /// </summary>
    [Fact]
    public void EachSoldierClassShowsOneDrawingWhereverAClassIsShown()
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder.Path);
        int[] classes = [.. Enum.GetValues<ESoldierType>().Cast<int>()];
        Parallel.ForEach(classes, soldierType => TourAs(soldierType, Path.Combine(folder.Path, $"{soldierType}.json")));
        Dictionary<int, Dictionary<string, string>> seen = classes.ToDictionary(
            soldierType => soldierType,
            soldierType => JsonSerializer.Deserialize<Dictionary<string, string>>(
                    File.ReadAllText(Path.Combine(folder.Path, $"{soldierType}.json")))!
                .Select(shown => (shown.Key, Drawing: DrawingOf(shown.Value)))
                .Where(shown => shown.Drawing is not null)
                .ToDictionary(shown => shown.Key, shown => shown.Drawing!));

        string[] places =
        [
            .. seen.Values.SelectMany(shown => shown.Keys).Distinct()
                .Where(place => seen.Values.Select(shown => shown.GetValueOrDefault(place)).OfType<string>().Distinct().Count() > 1),
        ];
        Assert.NotEmpty(places);
        var drawings = new Dictionary<int, string>();
        foreach (var (soldierType, shown) in seen)
        {
            var looks = places.GroupBy(place => shown.GetValueOrDefault(place, None)).ToList();
            Assert.True(looks.Count == 1, $"Class {soldierType} is shown {Describe(looks)}.");
            drawings[soldierType] = looks[0].Key;
        }

        Assert.Equal(drawings.Count, drawings.Values.Distinct().Count());
        Assert.Equal(None, drawings[(int)ESoldierType.BaseAnt]);
    }

    private static string Describe(List<IGrouping<string, string>> looks) => string.Join(
        "; ", looks.Select(look => $"as {(look.Key == None ? "nothing" : look.Key)} at {string.Join(", ", look.Take(3))}"));

    /// <summary>
    /// Opens every screen in a game that knows one class alone, and writes down the sprite of every image shown.
    /// </summary>
    private static void TourAs(int soldierType, string file) => Sandbox.Play(game =>
    {
        Array.ForEach(ConfigData.soldier.soldier, row => row.type = soldierType);
        Array.ForEach(ConfigData.soldiertype.soldiertype, row => row.id = soldierType);
        var tour = ViewTour.Of(game);
        Dictionary<string, string> shown = [];
        foreach (var entry in tour.Entries)
        {
            // What a screen rolls must not differ from one class to the next.
            Rng.Seed(1);
            tour.Visit(entry, view =>
            {
                foreach (var image in view.Owner.GetAllInChildren<UiImage>())
                {
                    if (image.ShownSprite is { } sprite && image.Owner.Get<UiRect>() is { } box
                        && MathF.Max(box.Width, box.Height) <= LargestIcon)
                    {
                        shown[$"{entry.Name}/{PathOf(image.Owner, view.Owner)}"] = sprite.Path;
                    }
                }
            });
        }

        File.WriteAllText(file, JsonSerializer.Serialize(shown));
    });

    private static string PathOf(SceneObject thing, SceneObject root) =>
        thing == root || thing.Parent is null ? "" : $"{PathOf(thing.Parent, root)}/{thing.Name}";

    /// <summary>
    /// The drawing that a sprite finally shows, through the drawings that only place another under a second name; null
    /// for a picture that is not a drawing.
    /// </summary>
    private static string? DrawingOf(string sprite)
    {
        string file = Path.Combine(ContentFiles.Folder, "art", sprite.Split('@')[0] + ".svg");
        return !File.Exists(file) ? null
            : Alias().Match(File.ReadAllText(file)) is { Success: true } alias ? DrawingOf(alias.Groups[1].Value) : sprite;
    }

    [GeneratedRegex("""^\s*<svg[^>]*>\s*<image href="([^"]+)"[^>]*/>\s*</svg>\s*$""")]
    private static partial Regex Alias();
}

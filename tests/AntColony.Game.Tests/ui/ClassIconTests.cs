using System.Text.Json;
using System.Text.RegularExpressions;

namespace AntColony.Game.Tests.UI;

/// <summary>Each soldier class has one picture, on whatever screen shows the class.</summary>
public sealed partial class ClassIconTests
{
    private const string None = "";

    /// <summary>In canvas units; a larger picture of a class, such as the training screen's ant, is an illustration.</summary>
    private const float LargestIcon = 100;

    /// <summary>The screens that take a class's icon from an atlas of their own, by the sprites of that atlas.</summary>
    private static readonly (string Screen, string Atlas)[] OwnAtlases =
        [("AntStoreView", "AntStore"), ("TrainAntView", "TrainAnt")];

    private static readonly Dictionary<ESoldierType, string> OwnSprites = new()
    {
        [ESoldierType.FarAnt] = "icon_yuancheng",
        [ESoldierType.CloseAnt] = "icon_jinzhan",
        [ESoldierType.MachineAnt] = "icon_jixie",
    };

    /// <summary>
    /// Every screen is opened once for each class, with every soldier and row of classes made that class. A place whose
    /// picture changes with the class shows the class, however the screen chooses the picture; an icon is no larger than one.
    /// A class is drawn alike wherever it is drawn, and a screen that has no icon for a class shows none at any of its places.
    /// </summary>
    [Fact]
    public void EachSoldierClassShowsOneDrawingWhereverAClassIsShown()
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder.Path);
        int[] classes = [.. Enum.GetValues<ESoldierType>().Cast<int>()];
        Parallel.ForEach(classes, soldierType => TourAs(soldierType, Path.Combine(folder.Path, $"{soldierType}.json")));
        Dictionary<int, Dictionary<string, string>> sprites = classes.ToDictionary(
            soldierType => soldierType,
            soldierType => JsonSerializer.Deserialize<Dictionary<string, string>>(
                File.ReadAllText(Path.Combine(folder.Path, $"{soldierType}.json")))!);
        Dictionary<int, Dictionary<string, string>> seen = classes.ToDictionary(
            soldierType => soldierType,
            soldierType => sprites[soldierType]
                .Select(shown => (shown.Key, Drawing: DrawingOf(shown.Value)))
                .Where(shown => shown.Drawing is not null)
                .ToDictionary(shown => shown.Key, shown => shown.Drawing!));

        string[] places =
        [
            .. seen.Values.SelectMany(shown => shown.Keys).Distinct()
                .Where(place => seen.Values.Select(shown => shown.GetValueOrDefault(place)).OfType<string>()
                    .Distinct().Count() > 1),
        ];
        Assert.NotEmpty(places);
        var drawings = new Dictionary<int, string>();
        foreach (var (soldierType, shown) in seen)
        {
            // A screen may leave a class without an icon, but then at each of its places.
            foreach (var screen in places.GroupBy(ScreenOf))
            {
                var looks = screen.GroupBy(place => shown.GetValueOrDefault(place, None)).ToList();
                Assert.True(looks.Count == 1, $"Class {soldierType} is shown {Describe(looks)}.");
            }

            var drawn = places.Where(shown.ContainsKey).GroupBy(place => shown[place]).ToList();
            Assert.True(drawn.Count <= 1, $"Class {soldierType} is shown {Describe(drawn)}.");
            drawings[soldierType] = drawn.Count == 0 ? None : drawn[0].Key;
        }

        Assert.Equal(drawings.Count, drawings.Values.Distinct().Count());
        Assert.Equal(None, drawings[(int)ESoldierType.BaseAnt]);

        // The store and the training list reach that drawing through sprites of their own, and show none for the others.
        foreach (var (screen, atlas) in OwnAtlases)
        {
            string[] own = [.. places.Where(place => place.StartsWith($"{screen}/", StringComparison.Ordinal))];
            Assert.NotEmpty(own);
            foreach (int soldierType in classes)
            {
                string expected = OwnSprites.TryGetValue((ESoldierType)soldierType, out string? sprite)
                    ? $"{atlas}/{sprite}"
                    : None;
                Assert.All(own, place => Assert.Equal(
                    expected, sprites[soldierType].TryGetValue(place, out string? shown) ? shown.Split('@')[0] : None));
            }
        }
    }

    /// <summary>
    /// The icons of every atlas draw the class's icon of "Role", and a sheet that has no sprite for a class leaves it out
    /// everywhere; the training list's ants are illustrations of their own.
    /// </summary>
    [Fact]
    public void EveryAtlasNamesTheIconOfTheClassItIsAskedFor()
    {
        ClassIcon.Sheet[] icons = [ClassIcon.Sheet.AlbumTab, ClassIcon.Sheet.TrainAnt, ClassIcon.Sheet.AntStore];
        foreach (var type in Enum.GetValues<ESoldierType>())
        {
            string? own = ClassIcon.Of(type) is { } sprite ? DrawingOf($"{AltasDef.Role}/{sprite}") : null;
            Assert.Equal(type != ESoldierType.BaseAnt, own is not null);
            foreach (var sheet in icons)
            {
                string? drawing = ClassIcon.Of(type, sheet) is { } name ? DrawingOf($"{ClassIcon.AtlasOf(sheet)}/{name}") : null;
                Assert.True(drawing is null || drawing == own, $"{sheet} draws {drawing} for {type}, whose icon is {own}.");
            }
        }
    }

    private static string ScreenOf(string place) => place[..place.IndexOf('/', StringComparison.Ordinal)];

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

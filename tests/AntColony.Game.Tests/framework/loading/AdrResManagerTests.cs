/*
 * Loads text files and sprite atlases written for the test and checks the order of the answers,
 * the counting of holders and the behaviour after failures. Start, Write and Step come from
 * LoadingRig: files are written first, requests are then queued, and Step lets the loads finish
 * and the callbacks run. Something already loaded is answered straight away, without a step. The
 * atlas test runs both with and without bundles.
 */
using static AntColony.Game.Tests.LoadingRig;

namespace AntColony.Game.Tests;

public class AdrResManagerTests
{
    [Fact]
    public void Keys_load_in_order_and_stay_until_the_last_release() => Sandbox.Run(() =>
    {
        Start(writeMore: () => Array.ForEach(["a", "b", "c"], name => Write($"rigText/{name}.json", name)));
        var files = new List<TextFile?>();
        Array.ForEach(["Text/a", "Text/b", "Text/a", "Text/c"], key => AdrResManager.LoadAssetAsync<TextFile>(key, files.Add));
        // Released while still loading, which takes no holder away: the three requests for this
        // key need three more releases below.
        AdrResManager.Release("Text/a");
        Assert.Empty(files);
        Step();
        // Both requests for a are answered when it loads, so the second one overtakes b.
        Assert.Equal(["a", "a", "b", "c"], files.Select(file => file!.Text));

        AdrResManager.LoadAssetAsync<TextFile>("Text/a", files.Add);
        Assert.Same(files[0], files[4]);
        for (int holders = 3; holders > 0; holders--)
        {
            Assert.True(files[0].IsAlive());
            AdrResManager.Release("Text/a");
        }

        Assert.False(files[0].IsAlive());
    });

    [Fact]
    public void Neither_a_failed_key_nor_a_throwing_callback_stops_the_others() => Sandbox.Run(() =>
    {
        Start(writeMore: () => Write("rigText/a.json", "a"));
        var texts = new List<string?>();
        AdrResManager.LoadAssetAsync("Text/late", _ => throw new InvalidOperationException());
        AdrResManager.LoadAssetAsync<TextFile>("Text/late", file => texts.Add(file?.Text));
        AdrResManager.LoadAssetAsync("Text/a", _ => throw new InvalidOperationException());
        AdrResManager.LoadAssetAsync<TextFile>("Text/a", file => texts.Add(file?.Text));
        Step();
        // Two errors come from the throwing callbacks and one from the missing file.
        Assert.Equal(3, Sandbox.TakeErrors().Count);

        // The failure is not remembered: once the file exists, the same key loads.
        Write("rigText/late.json", "late");
        AdrResManager.LoadAssetAsync<TextFile>("Text/late", file => texts.Add(file?.Text));
        Step();
        Assert.Equal([null, "a", "late"], texts);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Atlas_requests_are_answered_in_order_and_a_missing_atlas_with_null(bool bundles) => Sandbox.Run(() =>
    {
        Start(bundles, () => Write("art/Other/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>"""));
        ConfigData.respathdef = new();
        ConfigData.respathdef.InitMap([new() { id = 1, Path = "UI/Atlas/{0}" }]);
        var sprites = new List<string?>();
        foreach (var (atlas, name) in new[] { ("Rig", "dot"), ("Rig", "none"), ("Lost", "dot"), ("Lost", "dot") })
        {
            SpriteAltasManager.Instance.GetSpriteByAltas(atlas, name, sprite => sprites.Add(atlas + sprite?.Name));
        }

        Step();
        // The sort is stable and moves only the answers for Lost to the end, so the order within
        // each atlas is checked but not which atlas came first. A missing sprite or atlas gives
        // null, leaving just the atlas name.
        Assert.Equal(["Rigdot", "Rig", "Lost", "Lost"], sprites.OrderBy(name => name == "Lost"));
        Assert.NotEmpty(Sandbox.TakeErrors());

        SpriteAltasManager.Instance.GetSpriteByAltas("Rig", "dot", sprite => sprites.Add(sprite?.Name));
        Assert.Equal("dot", sprites[^1]);

        // An atlas that the engine stored while a request's own load ran: its first caller keeps what it loaded.
        List<SpriteAtlas?> atlases = [];
        SpriteAltasManager.EngineRequestAtlas("Other", atlases.Add);
        // The first of these callers runs the load of its own; the other two get the atlas that
        // the engine stored. Only with bundles is the first caller's atlas that same object.
        for (int caller = 0; caller < 3; caller++)
        {
            SpriteAltasManager.Instance.GetSpriteAltas("Other", atlases.Add);
        }

        Step();
        Assert.Equal(4, atlases.Count(atlas => atlas is not null));
        Assert.Equal(bundles, ReferenceEquals(atlases[0], atlases[1]));
        Assert.All(atlases.Skip(2), atlas => Assert.Same(atlases[0], atlas));
    });
}

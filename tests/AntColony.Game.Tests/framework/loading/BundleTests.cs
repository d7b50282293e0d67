/*
 * Checks loads that are served from packed bundles, on the small content that LoadingRig.Start
 * writes and packs. Page includes Thing from a second bundle, so one request exercises a bundle
 * together with its dependency. The tests then damage, hold or release bundles and look at the
 * answers, at the counts in ABundleHolder.Caches and at the logged errors.
 */
using static AntColony.Game.Tests.LoadingRig;
using static AntColony.Tavrik.FirmWare.ABundleLoader;

namespace AntColony.Game.Tests;

public class BundleTests
{
    private const string PageBundle = "views/rig.bundle";
    private const string ThingBundle = "models/rig.bundle";

    [Fact]
    public void Assets_and_their_includes_are_read_from_the_bundles() => Sandbox.Run(() =>
    {
        Start(bundles: true);
        // The loose Thing is changed and the loose Page deleted after packing, so the tag Packed
        // can come only from the bundles.
        Write("models/rig/Thing.yaml", "tag: Loose");
        File.Delete(ContentFiles.Locate("views/Rig/Page.yaml")!);

        // The path is given in capitals, so the lookup has to ignore case.
        var page = Assert.IsType<Template>(Load(Page.ToUpperInvariant()).Asset);
        Assert.Equal("Packed", page.Root.Find("Thing")!.Tag);
        Assert.NotNull(LoaderMgr.FindShader("UI/RenderTexObj"));
        Assert.IsType<ShaderSet>(Load("Shader/ShaderVariants.shadervariants").Asset).WarmUp();
    });

    [Theory]
    [InlineData(PageBundle)]
    [InlineData(ThingBundle)]
    public void With_a_bundle_deleted_requests_fail_and_none_waits(string bundle) => Sandbox.Run(() =>
    {
        Start(bundles: true);
        File.Move(Location(bundle), Location("aside"));
        var answers = new List<LocalCode>();
        LoaderMgr.LoadAsync(Page, AssetFrom.Bundle, true, (code, _) => answers.Add(code));
        LoaderMgr.LoadAsync(Page, AssetFrom.Bundle, false, (code, _) => answers.Add(code));
        LoaderMgr.LoadAsyncLowDefer(Page, AssetFrom.Bundle, false, (code, _) => answers.Add(code));
        LoaderMgr.LoadAsync([Page], AssetFrom.Bundle, false, (code, _) => answers.Add(code));
        // LoadScene and Load step the frames in which the four requests above are answered too;
        // Yard fails because it includes Page.
        answers.Add(LoadScene("Yard"));
        answers.Add(Load(Page).Code);
        Assert.Equal(Enumerable.Repeat(LocalCode.FAILED, 6), answers);
        Assert.All(ABundleHolder.Caches.Values, entry => Assert.Equal(0u, entry.RefCount));
        Assert.NotEmpty(Sandbox.TakeErrors());

        // With the file back, the same request succeeds, so a missing bundle is not remembered as
        // failed.
        File.Move(Location("aside"), Location(bundle));
        Assert.Equal(LocalCode.SUCCESS, Load(Page).Code);
    });

    [Fact]
    public void A_damaged_file_of_the_package_fails_for_good() => Sandbox.Run(() =>
    {
        Start(bundles: true);
        // Once listed as part of the package, the damaged bundle gives ASSET_READ_FATAL first and
        // plain FAILED for the next asset in it.
        ABundlePath.AllFilesInPkg.Add($"{relativeRoot}/{ThingBundle}");
        File.WriteAllText(Location(ThingBundle), "not an archive");
        Assert.Equal(LocalCode.ASSET_READ_FATAL, Load(Page).Code);
        Assert.Equal(LocalCode.FAILED, Load(Thing).Code);
        Assert.Equal(2, Sandbox.TakeErrors().Count);
    });

    [Fact]
    public void A_clear_unloads_idle_bundles_with_their_dependencies_but_keeps_resident_ones() => Sandbox.Run(() =>
    {
        Start(bundles: true);
        // Both requests are pending before a frame runs; the load of Picture then steps the frames
        // that answer them.
        var (first, second) = (Ask(Page), Ask(Page));
        Load(Picture, resident: true);
        Assert.Same(first[0].Asset, second[0].Asset);
        // Two requests for Page still count its dependency once.
        Assert.Equal(1u, ABundleHolder.Caches[ThingBundle].RefCount);
        // A synchronous load fails while the bundle of Thing is held; after the clear below it
        // succeeds.
        Assert.Null(LoaderMgr.LoadSync(Thing, AssetFrom.Bundle));
        Assert.Contains("Cant load bundle", Assert.Single(Sandbox.TakeErrors()).Text);

        LoaderMgr.ClearCache(LoaderMgr.ClearFlag.None);
        Assert.Equal(["art/rig.bundle"], ABundleHolder.Caches.Keys);
        Assert.False(first[0].Asset.IsAlive());
        Assert.True(LoaderMgr.LoadSync(Thing, AssetFrom.Bundle).IsAlive());
    });

    [Fact]
    public void A_throwing_callback_leaves_no_count_behind() => Sandbox.Run(() =>
    {
        Start(bundles: true);
        LoaderMgr.Load<Template>(Page, resident: false, _ => throw new InvalidOperationException());
        Step();
        Assert.Single(Sandbox.TakeErrors());
        // One release must empty the cache; a count left by the throwing callback would keep the
        // bundles there.
        LoaderMgr.ReleaseAsset(Page);
        Assert.Empty(ABundleHolder.Caches);
    });
}

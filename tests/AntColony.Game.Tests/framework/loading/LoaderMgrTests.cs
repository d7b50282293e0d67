/*
 * Checks what LoaderMgr answers, and when, for slow frames, resident assets, bad content,
 * timeouts, cancelled requests and batches. All but the timeout test run from loose files and from
 * bundles alike. LoadingRig.Start comes first; after it, Ask only queues a request, while Load and
 * LoadScene also step the frames that it needs.
 */
using static AntColony.Game.Tests.LoadingRig;

namespace AntColony.Game.Tests;

public class LoaderMgrTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loading_completes_when_every_frame_is_slow(bool bundles) => Sandbox.Run(() =>
    {
        Start(bundles);
        _ = TimerMgr.Fps;
        Step(3, seconds: 0.1f);
        var answers = Ask(Page);
        Step(2, seconds: 0.1f);
        // Two slow frames after the request nothing is answered and no bundle is open; ten more
        // must be enough.
        Assert.Empty(answers);
        Assert.Empty(ABundleLoader.ABundleHolder.Caches);

        Step(10, seconds: 0.1f);
        Assert.IsType<Template>(Assert.Single(answers).Asset);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resident_asset_answers_at_once_until_its_last_release(bool bundles) => Sandbox.Run(() =>
    {
        Start(bundles);
        var picture = Load(Picture, resident: true).Asset;
        // No frame is stepped here, so the answer must come inside the call. This request adds a
        // second count, which is why only the second release below destroys the picture.
        Assert.Equal([(LocalCode.SUCCESS, picture)], Ask(Picture));

        LoaderMgr.ReleaseAsset(Picture);
        Assert.True(picture.IsAlive());
        LoaderMgr.ReleaseAsset(Picture);
        Assert.False(picture.IsAlive());
        Assert.True(Texture.Load("Rig/dot").IsAlive());

        // One release too many must not wrap the count round.
        LoaderMgr.ReleaseAsset(Picture);
        var again = Load(Picture, resident: true).Asset;
        Assert.True(again.IsAlive());
        LoaderMgr.ReleaseAsset(Picture);
        Assert.False(again.IsAlive());
    });

    [Theory]
    [InlineData(false, LocalCode.INVALID_RES_NAME, LocalCode.INVALID_RES_NAME)]
    [InlineData(true, LocalCode.PATH_NOT_FOUND, LocalCode.FAILED)]
    public void Missing_and_broken_content_fails(bool bundles, LocalCode missing, LocalCode broken) => Sandbox.Run(() =>
    {
        // Broken is written through the callback so that it exists before the content is packed.
        Start(bundles, () => Write("rigScenes/Broken.yaml", "NoSuchComponent: 1"));
        Assert.Equal((missing, null), Load("UI/View/Rig/Nothing"));
        Assert.Equal(missing, LoadScene("Nowhere"));
        Assert.Equal(broken, LoadScene("Broken"));
        // The error has to name the file and the line at fault.
        Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("Broken.yaml:1"));

        Assert.Equal(LocalCode.SUCCESS, LoadScene("Yard"));
        // Thing arrives through two includes, Yard to Page to Thing, and the failed scenes before
        // it do no harm.
        Assert.NotNull(Stage.Find("Gate/Thing"));
    });

    [Fact]
    public void Requests_time_out_and_are_cancelled_without_marking_later_ones() => Sandbox.Run(() =>
    {
        Start();
        // A timeout of 0 has run out by the time the queue is first served.
        var late = Ask(Page, timeout: 0);
        Step();
        Assert.Equal([(LocalCode.TIMEOUT, null)], late);

        var cancelled = Ask(Page);
        LoaderMgr.ClearLoadingQueue();
        // The same path is asked for again straight after the cancel; it must succeed while the
        // earlier request alone gets CANCELED.
        Assert.Equal(LocalCode.SUCCESS, Load(Page).Code);
        Assert.Equal([(LocalCode.CANCELED, null)], cancelled);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_batch_leaves_the_slot_of_a_missing_asset_empty(bool bundles) => Sandbox.Run(() =>
    {
        Start(bundles);
        Asset?[]? batch = null;
        LoaderMgr.LoadAsync([Page, "UI/View/Rig/Nothing"], Source, false, (_, assets) => batch = assets);
        Step();
        // Results keep the order of the request: slot 0 holds Page, slot 1 is null for the missing
        // view.
        Assert.True(batch is [Template, null]);
        Assert.Single(Sandbox.TakeErrors());
    });
}

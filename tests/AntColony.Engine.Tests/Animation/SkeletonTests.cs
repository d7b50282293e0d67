/*
 * Spawns a banner whose Skeleton plays an intro clip and then an idle one, and checks poses,
 * completions, skins and content errors. Clip positions are offsets from the place given in
 * UiRect. The expected numbers all follow from the Banner text, so a change to its times or
 * offsets has to be carried into the tests.
 */
namespace AntColony.Engine.Tests.Animation;

public sealed class SkeletonTests : StageTest
{
    private const string Banner = """
        Skeleton:
          intro: a
          idle: b
          skin: fire_en
          clips:
            a: {Title: [{x: {0: -100, 1: 0 linear}}, fadeIn, fadeOut 0.5], Stars/*: pop 0 0.5}
            b: {Title: {y: {0: 0, 0.5: 50 linear}}}
        /Title: {UiRect: {at: [10, 20]}, /@en: , /@ja: , /@fire: }
        /Stars: {/One: , /Two: }
        """;

    [Fact]
    public void PlaysTheIntroFromTheRestPoseThenLoopsTheIdleClip()
    {
        var root = Spawn(Banner);
        var title = root.Find("Title")!;
        List<string> completed = [];
        root.Require<Skeleton>().Completed += completed.Add;
        // The intro's first frame is applied at spawning, before any step: 10 - 100 = -90, with
        // the fade still at 0.
        Assert.Equal((-90, 0), (title.Require<UiRect>().At.X, title.Require<UiGroup>().Alpha));

        StepSeconds(0.4f);
        // At 0.4 s the offset is -60, so x is 10 - 60 = -50. The fade-out has not begun, and the
        // second star, 0.5 s behind the first, is still at scale 0.
        AssertNear(new Vector3(-50, 20, 0), title.LocalPosition);
        Assert.Equal(1, title.Require<UiGroup>().Alpha);
        Assert.Equal([1, 0], root.Find("Stars")!.Children.Select(star => star.LocalScale.X));

        StepSeconds(1.8f);
        // At 2.2 s the intro and two rounds of the 0.5 s idle clip are over.
        Assert.Equal(["a", "b", "b"], completed);
        // Clip b moves only y, so x and alpha must be back at rest instead of keeping the intro's
        // last values.
        Assert.Equal((10, 1), (title.Require<UiRect>().At.X, title.Require<UiGroup>().Alpha));

        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal(new Vector2(-90, 20), title.Require<UiRect>().At);
    }

    [Fact]
    public void AClipAskedForWhileHiddenPlaysOnceAndHoldsItsEnd()
    {
        var skeleton = Spawn(Banner).Require<Skeleton>();
        int completions = 0;
        skeleton.Completed += _ => completions++;
        skeleton.Owner.SetActive(false);
        // The request outlives the hidden spell and takes the place of the intro; being asked for
        // by name, b does not loop although it is the idle clip.
        skeleton.Play("b");
        skeleton.Owner.SetActive(true);
        skeleton.Frozen = true;
        StepSeconds(1);
        Assert.Equal(0, completions);

        skeleton.Frozen = false;
        StepSeconds(2);
        Assert.Equal(1, completions);
        // The end is held: y is 20 + 50 = 70.
        Assert.Equal(new Vector2(10, 70), skeleton.Owner.Find("Title")!.Require<UiRect>().At);
    }

    [Fact]
    public void SkinsShowTheirNodes()
    {
        var root = Spawn(Banner);
        IEnumerable<string> Shown() => root.Find("Title")!.Children.Where(node => node.ActiveSelf).Select(node => node.Name);
        // Each part of fire_en, split at the underscore, shows its own node.
        Assert.Equal(["@en", "@fire"], Shown());
        root.Require<Skeleton>().Skin = "ja";
        Assert.Equal(["@ja"], Shown());
    }

    /// <summary>
    /// In turn: an unknown object, motion, track and easing, and an intro that names no clip. The
    /// path "." stands for the skeleton's own object.
    /// </summary>
    [Theory]
    [InlineData("clips: {a: {Nobody: pop}}")]
    [InlineData("clips: {a: {.: juggle}}")]
    [InlineData("clips: {a: {.: {width: 1}}}")]
    [InlineData("clips: {a: {.: {x: {0: 1 sideways}}}}")]
    [InlineData("intro: b, clips: {a: {.: pop}}")]
    public void MistakesAreContentErrors(string settings) =>
        Assert.Throws<ContentException>(() => Spawn($"Skeleton: {{{settings}}}"));
}

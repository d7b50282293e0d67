/*
 * Plays clips on a small puppet and checks the events raised, the pose of its hand and the state
 * reported. The constructor spawns the puppet afresh for each case, and StepSeconds moves the
 * stage's time on. Clip values are offsets from the pose the object was spawned in, and event
 * times are fractions of the clip's length.
 */
namespace AntColony.Engine.Tests.Animation;

public sealed class AnimatorTests : StageTest
{
    private readonly SceneObject puppet;

    public AnimatorTests() => puppet = Spawn("""
        Animator:
          start: Rest
          clips:
            Rest: {length: 1, loop: true, Hand: {x: 0}}
            Strike: {length: 1, events: {OnBlow: 0.45}, Hand: {x: 4, alpha: [0, -1]}}
            Drum: {length: 0.5, loop: true, events: {OnBlow: [0, 0.5]}}
        /Hand: {position: [1, 2, 0], UiGroup: }
        """);

    private Animator Animator => puppet.Require<Animator>();

    /// <summary>
    /// Drum lasts 0.5 s, so its events at 0 and 0.5 fall every 0.25 s: from 0 to 1.75 that makes 8
    /// within 1.9 s. Strike does not loop, so starting at 0.6, past its event at 0.45, raises
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Strike", 0, 1, 0.4f, 0)]
    [InlineData("Strike", 0, 1, 0.5f, 1)]
    [InlineData("Strike", 0, 1, 3, 1)]
    [InlineData("Strike", 0.6f, 1, 3, 0)]
    [InlineData("Strike", 0, 2, 0.3f, 1)]
    [InlineData("Strike", 0, 0, 3, 0)]
    [InlineData("Drum", 0, 1, 1.9f, 8)]
    public void EventsAreRaisedOnceEachTimeTheyArePassed(string clip, float from, float speed, float seconds, int blows)
    {
        // Added before Play so that an event at time 0 is heard as well.
        var listener = puppet.Add<Listener>();
        Animator.Speed = speed;
        Animator.Play(clip, from);

        StepSeconds(seconds);

        Assert.Equal(blows, listener.Blows);
    }

    [Fact]
    public void ACrossFadeBlendsObjectsFromTheirRestPoseAndAClipHoldsItsEnd()
    {
        var hand = puppet.Find("Hand")!;
        Animator.CrossFade("Strike", 0.4f);
        StepSeconds(0.2f);
        Assert.Equal("Strike", Animator.State);
        // Halfway through the fade, half of Strike's offset of 4 is added to the rest position: 1
        // + 0.5 × 4 = 3.
        AssertNear(new Vector3(3, 2, 0), hand.LocalPosition);

        StepSeconds(2);
        AssertNear(new Vector3(5, 2, 0), hand.LocalPosition);
        Assert.Equal(0, hand.Require<UiGroup>().Alpha);
    }

    [Fact]
    public void AnUnknownClipChangesNothingAndReactivationStartsOver()
    {
        Animator.Play("Strike");
        Animator.Play("Dance");
        Assert.Equal("Strike", Animator.State);
        Assert.Single(TakeLog());

        // Switching the object off and on drops Strike and returns to the start clip at time 0.
        puppet.SetActive(false);
        puppet.SetActive(true);
        Assert.Equal(("Rest", 0), (Animator.State, Animator.NormalisedTime));
    }

    private sealed class Listener : Component
    {
        public int Blows { get; private set; }

        public void OnBlow() => Blows++;
    }
}

/*
 * Checks the order in which a component's hooks run over frames, scene loads and quitting, along
 * with the timing of routines, jobs, messages and pointer input. A witness component writes one
 * line per hook into a list shared by the whole class. A test acts on the stage, steps it and
 * compares what Take returns with the expected sequence, so both the presence and the order of
 * hooks count. Because Take also empties the list, an assertion covers only what happened since
 * the previous one.
 */
namespace AntColony.Engine.Tests.Core;

public sealed class HookTests : StageTest
{
    /// <summary>
    /// Static so that the nested witness can write to it without a reference to the test. It relies
    /// on tests not running in parallel.
    /// </summary>
    private static readonly List<string> heard = [];

    public HookTests() => heard.Clear();

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var thing = new SceneObject("A");
        var witness = thing.Add<HookWitness>();
        Assert.Equal("A created, A enabled", Take());

        // Destruction is only requested here: the object stays alive, lives through one whole
        // frame and is disabled and destroyed after its late hook.
        thing.Destroy();
        Assert.True(thing.IsAlive() && witness.IsAlive());
        Step();
        Assert.Equal("A first, A fixed, A frame, A late, A disabled, A destroyed", Take());
        Assert.False(thing.IsAlive() || witness.IsAlive());
    }

    [Fact]
    public void AnInactiveObjectIsCreatedAtItsFirstActivationOnly()
    {
        var parent = Spawn("{active: false, /A: {HookWitness: }}");
        Step();
        Assert.Equal("", Take());
        Assert.NotNull(parent.Find("A"));
        // Stage.Find passes over an inactive object, while Find on the parent still reaches it.
        Assert.Null(Stage.Find("A"));

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal("A created, A enabled, A disabled, A enabled", Take());
    }

    [Fact]
    public void LoadingASceneDestroysAllButTheKeptBeforeAnyNewHook()
    {
        var scene = Template.Parse("{/A: {HookWitness: }, /B: {HookWitness: }}");
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();
        Stage.LoadScene(scene);
        // Drops the hooks of the first load, so the next assertion sees only the change from one
        // scene to the other.
        Take();

        Stage.LoadScene(scene);
        Assert.Equal("A disabled, A destroyed, B disabled, B destroyed, A created, A enabled, B created, B enabled", Take());
        Assert.Equal(["Kept", "A", "B"], Stage.Roots.Select(root => root.Name));

        Stage.Quit();
        Assert.StartsWith("A quit, B quit, A disabled", Take());
    }

    [Fact]
    public void AtTimeScaleZeroFramesRunButFixedStepsAndScaledWaitsDoNot()
    {
        var witness = new SceneObject("A").Add<HookWitness>();
        // 0.1 s is three frames of 1/30 s. One passes before the pause and two after it; the 31
        // frames at scale zero must add nothing.
        witness.RunAfter(0.1f, () => heard.Add("due"));
        Step();
        Time.Scale = 0;
        StepSeconds(1);
        Assert.DoesNotContain("due", Take());
        Step();
        Assert.Equal(("A frame, A late", 0f), (Take(), Time.Delta));

        Time.Scale = 1;
        Step(2);
        Assert.Contains("due", Take());
    }

    [Fact]
    public void ARoutineStartsAtOnceAndStopsWithItsOwner()
    {
        var witness = new SceneObject("A").Add<HookWitness>();
        var steps = 0;
        var routine = witness.Run(Count());
        Assert.Equal(1, steps);
        Step(2);
        Assert.Equal(3, steps);

        // Switching off and on within one frame is enough to end the routine for good: the count
        // stays at 3 after another step.
        witness.Owner.SetActive(false);
        witness.Owner.SetActive(true);
        Step();
        Assert.Equal((3, true), (steps, routine.IsDone));

        // The loop has no end of its own, so IsDone can only come from the owner being switched
        // off.
        IEnumerable<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void ExceptionsAreLoggedWithTheirStackAndTheFrameGoesOn()
    {
        // Three sources fail in a single step: a delayed routine, a posted callback and the
        // OnFrame hook of FaultyPart. The witness must still get its frame and late hooks.
        new SceneObject("Faulty").Add<FaultyPart>().RunAfter(0, () => throw new InvalidOperationException("routine"));
        Jobs.Post(() => throw new InvalidOperationException("callback"));
        new SceneObject("A").Add<HookWitness>();
        Step();

        Assert.EndsWith("A frame, A late", Take());
        Assert.Equal(3, TakeLog().Count(entry => entry is { Level: LogLevel.Exception, Stack.Length: > 0 }));
    }

    [Fact]
    public void JobsAndMessagesAnswerOnALaterFrameInOrder()
    {
        new SceneObject("A").Add<HookWitness>();
        // The slow job is started first and must be answered first, although the message is ready
        // long before its 20 ms are over.
        var slow = Jobs.RunAsync(async () =>
        {
            await Task.Delay(20);
            return "slow";
        });
        slow.WhenDone(() => heard.Add(slow.Result!));
        Stage.Send("A", nameof(HookWitness.Hear), "message");
        var broken = Jobs.Run<int>(() => throw new IOException());
        Assert.Equal("A created, A enabled", Take());

        Step();
        Assert.StartsWith("slow, A message, A first", Take());
        // A failed job keeps its exception in Error. Nothing takes the log here, so the base class
        // would fail this test if the failure were also logged as an error.
        Assert.IsType<IOException>(broken.Error);
    }

    [Fact]
    public void AClickWithinOneFrameIsNotLost()
    {
        // Press and release arrive before a single step. The first frame must show the press at
        // its own position, (5, 6), and the release waits for the second.
        Pointer.Feed(new Vector2(5, 6), down: true);
        Pointer.Feed(new Vector2(7, 8), down: false);
        Step();
        Assert.Equal((true, new Vector2(5, 6)), (Pointer.WentDown, Pointer.Position));
        Step();
        Assert.Equal((true, false), (Pointer.WentUp, Pointer.IsDown));
    }

    private static string Take()
    {
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }

    private sealed class FaultyPart : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("hook");
    }

    private sealed class HookWitness : Component
    {
        /// <summary>
        /// Also the target that Stage.Send reaches by name, which is how "A message" gets into the
        /// list.
        /// </summary>
        public void Hear(string what) => heard.Add($"{Owner.Name} {what}");

        protected override void OnCreated() => Hear("created");

        protected override void OnEnabled() => Hear("enabled");

        protected override void OnFirstFrame() => Hear("first");

        protected override void OnFixedStep() => Hear("fixed");

        protected override void OnFrame() => Hear("frame");

        protected override void OnLateFrame() => Hear("late");

        protected override void OnDisabled() => Hear("disabled");

        protected override void OnDestroyed() => Hear("destroyed");

        protected override void OnAppQuit() => Hear("quit");
    }
}

// There is one stage in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace AntColony.Engine.Tests;

/// <summary>Gives a test an empty stage and a scratch folder, and fails it on any logged error that it did not take.</summary>
public abstract class StageTest : IDisposable
{
    protected const float Frame = 1 / 30f;

    private readonly List<LogEntry> problems = [];

    protected StageTest()
    {
        ComponentTypes.Register(typeof(StageTest).Assembly);
        Stage.Reset();
        Rng.Seed(1);
        Display.FitWindow(540, 960);
        Jobs.Lockstep = true;
        App.DataFolder = Scratch;
        ContentFiles.Overlay = Path.Combine(Scratch, "content");
        Log.Written += Record;
    }

    protected string Scratch { get; } = Directory.CreateTempSubdirectory("ant-colony-").FullName;

    public void Dispose()
    {
        Stage.Reset();
        Log.Written -= Record;
        Directory.Delete(Scratch, recursive: true);
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(problems, entry => entry.Level >= LogLevel.Error);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(Frame);
        }
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    protected static SceneObject Spawn(string yaml) => Template.Parse(yaml).Spawn();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Adds a content file for this test only.</summary>
    protected void WriteContent(string path, string text) => AtomicFile.Write(Path.Combine(Scratch, "content", path), text);

    /// <summary>The warnings and errors since the last call, which then no longer fail the test.</summary>
    protected List<LogEntry> TakeLog()
    {
        var taken = problems.ToList();
        problems.Clear();
        return taken;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
        {
            problems.Add(entry);
        }
    }
}

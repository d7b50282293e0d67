namespace AntColony.Dev.Bench;

/// <summary>Whole frames of the real game, updated and drawn in a window of the default size.</summary>
public sealed class FrameBench : IBench
{
    private const int Frames = 150;
    private const int WarmingFrames = 30;
    private const int BaseAnts = 60;
    private const int SoldierKinds = 31;
    private const int PastTheGuide = 20;
    private const float SettleSeconds = 3;

    private static readonly int[] Crowds = [60, 200];

    public void Run()
    {
        // A player past the guide, so that no opening loads the battle or the guide meanwhile.
        using var data = new ScratchFolder();
        data.Write("GameRes/LocalData.json", SaveCipher.Encrypt(FieldJson.Write(new Dictionary<string, object>
        {
            ["pChapterSection"] = PastTheGuide,
            ["pListChapterUnLock"] = Enumerable.Range(1, PastTheGuide - 1),
            ["pListTaskId"] = Enumerable.Range(0, 1000),
            ["pListSoldierId"] = Enumerable.Range(1, SoldierKinds),
        })));
        using var game = Pilot.Boot(launch => launch with { DataFolder = data.Path }, window: true);
        for (var ant = 0; ant < BaseAnts; ant++)
        {
            PureAntManager.Instance.NotifyGetAntNoView(1 + ant % SoldierKinds, 1, showGetView: false);
        }

        EventManager.Instance.Notify(ListenID.OPEN_PURE_VIEW);
        game.Until(nameof(PureView));
        game.Step(SettleSeconds);
        Measure(game, $"the base with {BaseAnts} ants");

        var skirmish = new Skirmish(game);
        Gallery.CarryViewEntries.Enter(game, workers: int.MaxValue);
        game.Step(10);
        Measure(game, "the carry world");
        LeaveCarryWorld(game);

        foreach (var units in Crowds)
        {
            skirmish.Enter(1);
            skirmish.Begin();
            BattleBench.Crowd(units);
            Measure(game, $"{units} units fighting");
        }

        Console.WriteLine($"resident memory {Environment.WorkingSet >> 20} MB");
    }

    /// <summary>
    /// Calls the workers home, which lets the close button close the carry world, and waits until it has. With workers out
    /// the button may only show a hint, and the world then goes on working and drawing behind the fights.
    /// </summary>
    private static void LeaveCarryWorld(Pilot game)
    {
        CarryAntManager.Instance.NotifyHideAntImmediate();
        game.Tap("CarryView/Content/BtnCarryClose");
        game.Until(() => !game.Views.Contains(nameof(CarryView)));
        game.Step(3);
    }

    /// <summary>Prints what a frame costs from here on, beside a bare instanced draw of the same world.</summary>
    public static void Measure(Pilot game, string name)
    {
        game.Step(4);
        Samples.Of(WarmingFrames, Frame);
        var (whole, bare) = (new List<double>(Frames), new List<double>(Frames));
        var bytes = 0L;
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            whole.Add(Samples.Once(Frame));
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            bare.Add(Samples.Once(game.Window.DrawBare));
        }

        var samples = new Samples(whole);
        var ratio = samples.Median / new Samples(bare).Median;
        Console.WriteLine($"{name,-24} {samples}, {ratio:0.00} times a bare draw, {bytes / Frames / 1024.0:0.0} KB allocated");

        void Frame()
        {
            game.StepFrames();
            game.Show();
        }
    }
}

namespace AntColony.Dev.Bench;

/// <summary>A frame of the real game, without drawing, while mixed crowds fight on level 1.</summary>
public sealed class BattleBench : IBench
{
    private const int Frames = 450;
    private const int Rounds = 5;
    private const int SettlingSeconds = 8;
    private const int SoldierKinds = 15;
    private const long EndlessHealth = 1_000_000_000;

    private static readonly int[] Sizes = [50, 100, 200, 400];

    public void Run()
    {
        using var game = Pilot.Boot();
        var skirmish = new Skirmish(game);

        // The first fight only gets the code compiled.
        Measure(game, skirmish, Sizes[^2]);

        // The sizes take turns, so that a busy moment of the machine does not fall on one of them alone.
        var fights = Enumerable.Repeat(Sizes, Rounds).SelectMany(sizes => sizes)
            .ToLookup(units => units, units => Measure(game, skirmish, units));
        Dictionary<int, double> medians = [];
        foreach (int units in Sizes)
        {
            var (samples, bytes) = fights[units].OrderBy(fight => fight.Samples.Median).ElementAt(Rounds / 2);
            medians[units] = samples.Median;
            Console.WriteLine($"{units,3} units fighting, a frame: {samples}, {bytes / 1024.0:0.0} KB allocated");
        }

        Console.WriteLine($"400 units cost {medians[400] / medians[100]:0.0} times 100 units");
    }

    /// <summary>Fills a battle that has begun with units that do not die, so that their number stays what it is.</summary>
    public static void Crowd(int units)
    {
        var monsters = Array.FindAll(ConfigData.monster.monster, row => row is { petID: 0, skills.Length: > 0 });
        for (int i = Skirmish.Enemies.Count; i < units; i++)
        {
            var spot = new Vector3(Rng.Range(-10f, 10f), 0, Rng.Range(0f, 20f));
            if (i % 2 == 0)
            {
                Skirmish.AddEnemy(monsters[i / 2 % monsters.Length].id, spot);
            }
            else
            {
                Skirmish.AddSoldier(1 + (i / 2 % SoldierKinds), -spot);
            }
        }

        foreach (var stats in Skirmish.Enemies.Concat<Actor>(Skirmish.Soldiers).Select(unit => unit.Property))
        {
            stats.SetBase(EndlessHealth, stats.baseAttack, stats.baseDefense, stats.baseSpeed);
        }
    }

    private static (Samples Samples, long BytesPerFrame) Measure(Pilot game, Skirmish skirmish, int units)
    {
        skirmish.Enter(1);
        skirmish.Begin();
        Crowd(units);
        game.Step(SettlingSeconds);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var samples = Samples.Of(Frames, () => game.StepFrames());
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return Skirmish.Status == BattleStatus.BATTLING
            ? (samples, bytes / Frames)
            : throw new InvalidOperationException("The battle ended before it was measured.");
    }
}

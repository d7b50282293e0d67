/*
 * Looks for leaks by winning the same level thirty times in one game and comparing a census after
 * battle 5 with one after battle 30. Each round wins, takes the way home and lets five seconds
 * pass, so both counts are made at the same point of a round. The growth is only printed, and no
 * amount of it makes the bench fail.
 */
using System.Reflection;
using AntColony.Dev.Soak;

namespace AntColony.Dev.Bench;

/// <summary>What thirty battles leave behind. Each is the same level, begun and left through its screens.</summary>
public sealed class GrowthBench : IBench
{
    private const int Level = 6;
    private const int EarlyBattle = 5;
    private const int LateBattle = 30;
    private const int Soldiers = 10;
    private const float RoundSeconds = 6;

    public void Run()
    {
        using var game = Pilot.Boot();
        HeadStart.Give(game, Progress.Middle);
        var player = new RandomPlayer(game, seed: 1);
        var skirmish = new Skirmish(game);
        (string Name, long Amount)[] early = [];
        for (var battle = 1; battle <= LateBattle; battle++)
        {
            Win(game, skirmish);
            WayHome.Take(game, player);
            game.Step(5);
            // The baseline is taken at battle 5 and not before the first, so that what the game
            // loads once and keeps does not count as growth.
            early = battle == EarlyBattle ? Census() : early;
        }

        foreach (var ((name, before), (_, after)) in early.Zip(Census()))
        {
            // The growth is relative to the early figure: 1000 objects that become 1050 print as
            // +5.0%.
            Console.WriteLine($"{name,-18} {before,7} after battle {EarlyBattle}, {after,7} after battle {LateBattle}: "
                + $"{(double)after / before - 1:+0.0%;-0.0%}");
        }
    }

    /// <summary>
    /// Repeats until the finish screen shows, since killing the enemies present need not end the
    /// battle. Each pass adds soldiers, lets them fight for up to six seconds, and then kills the
    /// enemies if the battle is still on.
    /// </summary>
    private static void Win(Pilot game, Skirmish skirmish)
    {
        skirmish.Enter(Level);
        skirmish.Begin();
        while (!game.Views.Contains(nameof(FinishView)))
        {
            skirmish.Until(
                () => Skirmish.Status == BattleStatus.BATTLING || game.Views.Contains(nameof(FinishView)), seconds: 60);
            // The number is both the soldier's id and its distance from the first enemy. The
            // status is tested before each one, so the enemy list is indexed only while the battle
            // is on.
            for (var soldier = 1; soldier <= Soldiers && Skirmish.Status == BattleStatus.BATTLING; soldier++)
            {
                Skirmish.AddSoldier(
                    soldier, BattleManager.EnemyManager!.mListActors[0].Owner.Position - (Vector3.UnitZ * soldier));
            }

            game.TryUntil(() => Skirmish.Status != BattleStatus.BATTLING, RoundSeconds);
            if (Skirmish.Status == BattleStatus.BATTLING)
            {
                Skirmish.KillEnemies();
                game.Step(1);
            }
        }
    }

    /// <summary>
    /// The two censuses are paired by position, so the order of the entries must stay fixed.
    /// Collecting first keeps garbage out of the memory figure.
    /// </summary>
    private static (string Name, long Amount)[] Census() =>
    [
        ("live objects", Stage.Roots.Sum(root => root.Tree().Count())),
        ("listeners", Listeners()),
        ("managed memory, KB", GC.GetTotalMemory(forceFullCollection: true) >> 10),
    ];

    /// <summary>The bus keeps its listeners to itself.</summary>
    private static int Listeners() => typeof(EventManager).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        .Select(field => field.GetValue(EventManager.Instance))
        .OfType<Dictionary<string, EventManager.EventHandler>>()
        .Single().Values.Sum(handlers => handlers.GetInvocationList().Length);
}

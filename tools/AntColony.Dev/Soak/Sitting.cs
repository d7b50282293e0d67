namespace AntColony.Dev.Soak;

/// <summary>Random play of a booted game, which must log nothing, owe nothing and always let the player go home.</summary>
public sealed class Sitting(Pilot game, int seed)
{
    private const float SecondsBetweenWaysHome = 150;

    /// <summary>The random player, which also takes the way home.</summary>
    public RandomPlayer Player { get; } = new(game, seed);

    /// <summary>The views that were on screen after some move.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>The mildest log entry that counts as a fault.</summary>
    public LogLevel FailsOn { get; init; } = LogLevel.Warning;

    /// <summary>Plays for so long or until the player quits, and returns the seconds played.</summary>
    /// <exception cref="PilotException">Something went wrong; the message says what.</exception>
    public float Play(float seconds)
    {
        var firstFrame = Time.Frame;
        while (!App.QuitRequested && Played() < seconds)
        {
            var end = Math.Min(seconds, Played() + SecondsBetweenWaysHome);
            while (!App.QuitRequested && Played() < end)
            {
                Player.Move();
                Inspect();
            }

            WayHome.Take(game, Player);
            Inspect();
        }

        return Played();

        float Played() => (Time.Frame - firstFrame) * Pilot.FrameSeconds;
    }

    private static IEnumerable<string> Debts()
    {
        var save = LocalData.Instance;

        // The counters are unsigned, so one that went below zero is enormous.
        var kinds = Enum.GetValues<ESourceType>().Where(kind => save.GetProperty(kind) is var amount
            && (amount < 0 || (kind != ESourceType.Coin && amount > long.MaxValue)));
        var ants = PairEntry.ReadAll(save.pListPureAnts).Where(entry => entry.Value < 0);
        return [.. kinds.Select(kind => $"{kind} is below zero."), .. ants.Select(entry => $"Ant {entry.Key} is below zero.")];
    }

    private void Inspect()
    {
        Seen.UnionWith(game.Views);
        var logged = game.TakeLog().Where(entry => entry.Level >= FailsOn).Select(entry => entry.ToString());
        string[] faults = [.. logged.Distinct(), .. Debts()];
        if (faults.Length > 0)
        {
            throw new PilotException($"In frame {Time.Frame}, on {string.Join(", ", game.Views)}:\n{string.Join('\n', faults)}");
        }
    }
}

namespace AntColony.Dev.Soak;

/// <summary>
/// Wins the level that a booted game stands at, from the home screen's battle button to the first frame of the win screen.
/// The battle keeps its own rules; only every enemy falls as soon as it is on the field.
/// </summary>
public static class Victory
{
    private const string BuffOffer = "GameBufView";
    private const float LongestBattleSeconds = 900;

    /// <exception cref="PilotException">The battle was lost, or no win came.</exception>
    public static void Reach(Pilot game, RandomPlayer player)
    {
        WayHome.Take(game, player);
        game.Tap(WayHome.BattleButton);
        game.Until(
            () =>
            {
                Strike(game);
                return game.Views.Contains(nameof(FinishView));
            },
            LongestBattleSeconds,
            "the win screen");
    }

    private static void Strike(Pilot game)
    {
        if (game.Views.Contains(nameof(LoseView)))
        {
            throw new PilotException($"Level {CurrentLevel.Id} was lost with every enemy struck down.");
        }

        // A pet on offer is let go, and its screen leads on to the win screen.
        foreach (var view in (string[])[BuffOffer, nameof(CaptiveView)])
        {
            if (game.Views.Contains(view))
            {
                game.Find(view).Get<UIBoxBase>()!.Hide();
            }
        }

        if (Skirmish.Status == BattleStatus.BATTLING)
        {
            Skirmish.KillEnemies();
        }
    }
}

namespace AntColony.Dev.Soak;

/// <summary>Gets to the home screen from anywhere by the pointer alone, as a player who wants out would.</summary>
public static class WayHome
{
    public const string BattleButton = "ReadyView/Content/BtnBattle";

    private const float PatienceSeconds = 600;
    private const float LookSeconds = 0.7f;

    /// <summary>Every so many tries it does something else, since the tutorial or a screen may want that first.</summary>
    private const int TriesOnExits = 4;

    private static readonly string[] ExitNames =
        ["Exit", "Cancel", "Close", "Back", "BtnHome", "Content/Pause", "Skip", "MaskView"];

    /// <exception cref="PilotException">The player is trapped.</exception>
    public static void Take(Pilot game, RandomPlayer player)
    {
        var pupil = new Pupil(game);
        var deadline = Time.Unscaled + PatienceSeconds;
        for (var tries = 1; !App.QuitRequested && !IsHome(game, pupil); tries++)
        {
            var controls = Controls.InReach(game);
            if (Time.Unscaled > deadline)
            {
                throw new PilotException($"There is no way home from {string.Join(", ", game.Views)}; "
                    + $"in reach: {string.Join(", ", controls.Select(control => control.Path))}");
            }

            var exits = ExitNames.SelectMany(name => controls.Where(control => control.Path.Contains(name))).ToList();
            if (exits.Count > 0 && tries % TriesOnExits > 0)
            {
                game.Tap(exits[0].Point);
            }
            else if (!pupil.TryFollow() && tries >= TriesOnExits * TriesOnExits)
            {
                player.DragAnt();
                player.TapControl();
            }

            game.Step(LookSeconds);
        }
    }

    /// <summary>The tutorial may insist on the next battle, so a step of it over the home screen counts too.</summary>
    private static bool IsHome(Pilot game, Pupil pupil) =>
        Controls.IsInReach(game, BattleButton) || (pupil.IsPrompted && game.Views is [nameof(ReadyView), nameof(GuideView)]);
}

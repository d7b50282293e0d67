namespace AntColony.Dev.Gallery;

/// <summary>A moment of a real fight in each mode, and of a boss round; and the first moment of some waves.</summary>
public sealed class FightsExhibit : IExhibit
{
    private const int SoldierTypes = 5;
    private const int SoldiersInARow = 4;
    private const float Spacing = 3.4f;

    /// <summary>Early, middle and late levels, at their first wave and at a later one, where the enemies stand deepest.</summary>
    private static readonly (int Level, int Round)[] WaveStarts = [(1, 1), (3, 3), (11, 1), (24, 3), (60, 2)];

    private Skirmish? skirmish;

    public void Draw(GalleryContext context)
    {
        Picture(context, "Fight-Normal", level => level.monsterArr.Length > 2, seconds: 1.6);
        Picture(context, "Fight-Boss", level => ConfigData.chapter.chapter[0].level[^1] == level.id, seconds: 2.2);
        Picture(context, "Fight-Defence", level => level.TowerID != 0, seconds: 0.9);
        Picture(context, "Fight-Welfare", level => level.Welfare.Length > 0, seconds: 4);
        foreach (var (level, round) in WaveStarts)
        {
            WaveStart(context, level, round);
        }
    }

    /// <summary>A row of each soldier type.</summary>
    private static void Deploy()
    {
        for (int type = 1; type <= SoldierTypes; type++)
        {
            for (int i = 0; i < SoldiersInARow; i++)
            {
                var spot = new Vector3((i - ((SoldiersInARow - 1) / 2f)) * Spacing, 0, -type * Spacing);
                Skirmish.AddSoldier(type, spot).StartBattle();
            }
        }
    }

    /// <summary>The field as the clock of a wave starts: its enemies are to be seen, below the top bar.</summary>
    private void WaveStart(GalleryContext context, int level, int round)
    {
        string name = $"Fight-Start-{level}-{round}";
        if (!context.Wants(name))
        {
            return;
        }

        skirmish ??= new Skirmish(context.Game);
        Pupil.SkipTutorial();
        skirmish.Enter(level);
        skirmish.Begin();
        skirmish.SkipTo(round);
        context.Game.StepFrames(2);
        context.Game.Shot(context.FileFor(name));
    }

    private void Picture(GalleryContext context, string name, Predicate<BarrierCfg> fits, double seconds)
    {
        if (!context.Wants(name))
        {
            return;
        }

        skirmish ??= new Skirmish(context.Game);
        var level = Array.Find(ConfigData.barrier.barrier, fits)!;
        skirmish.Enter(level.id);
        skirmish.Begin();
        skirmish.SkipTo(Math.Max(level.monsterArr.Length, 1));
        Deploy();
        context.Game.Step(seconds);
        context.Game.Shot(context.FileFor(name));
    }
}

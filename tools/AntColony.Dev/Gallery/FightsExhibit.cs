namespace AntColony.Dev.Gallery;

/// <summary>A moment of a real fight in each mode, and of a boss round.</summary>
public sealed class FightsExhibit : IExhibit
{
    private const int SoldierTypes = 5;
    private const int SoldiersInARow = 4;
    private const float Spacing = 3.4f;

    private Skirmish? skirmish;

    public void Draw(GalleryContext context)
    {
        Picture(context, "Fight-Normal", level => level.monsterArr.Length > 2, seconds: 1.6);
        Picture(context, "Fight-Boss", level => ConfigData.chapter.chapter[0].level[^1] == level.id, seconds: 2.2);
        Picture(context, "Fight-Defence", level => level.TowerID != 0, seconds: 0.9);
        Picture(context, "Fight-Welfare", level => level.Welfare.Length > 0, seconds: 4);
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

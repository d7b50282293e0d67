namespace AntColony.Battle;

// Loading a level: its layouts, then the terrain, then the monsters' models.
public sealed partial class BattleResourceLoader
{
    private bool _done;

    /// <summary>Set when a part of the level is missing. The loading still ends, but the level cannot be fought.</summary>
    public bool HasFailed { get; private set; }

    public bool IsDone() => _done;

    public void Load(int levelID)
    {
        _done = false;
        var level = ConfigData.barrier.GetById(levelID);
        var mode = GameChapterLogic.Instance.GetGameMode();
        string[] addresses = (level, mode) switch
        {
            (null, _) or (_, GameMode.DefMode) => [],
            (_, GameMode.Welfare) => [level.Welfare],
            _ => level.monsterArr,
        };
        if (addresses.Length == 0 && mode != GameMode.DefMode)
        {
            Fail($"Level {levelID} has no layout.");
        }

        LoadLevelConfig(addresses);
    }

    private void LoadLevelConfig(string[] addresses)
    {
        var layouts = new EnemyPosConfig[addresses.Length];
        var arrived = WhenAll(addresses.Length, () => LoadTerrian(layouts));
        foreach (var (index, address) in addresses.Index())
        {
            AdrResManager.LoadAssetAsync<TextFile>(address, file =>
            {
                var layout = BattleStaticConfig.Parse<EnemyPosConfig>(address, file);
                HasFailed |= layout is null;
                layouts[index] = layout ?? new EnemyPosConfig();
                AdrResManager.Release(address);
                arrived();
            });
        }
    }

    private void LoadTerrian(EnemyPosConfig[] layouts)
    {
        BattleManager.EnemyManager?.posConfigs.AddRange(layouts);
        string path = CurrentLevel.Chapter.map;
        SceneMapLogic.Instance.ActiveMap(path, map =>
        {
            if (map is null)
            {
                Fail($"The terrain {path} cannot be loaded.");
            }

            map.TrySetActive(true);
            LoadMonsters(layouts);
        });
    }

    private void LoadMonsters(EnemyPosConfig[] layouts)
    {
        int[] ids = [.. layouts.SelectMany(layout => layout.datas).Select(placement => placement.id).Union(Attackers())];
        var arrived = WhenAll(ids.Length, () => _done = true);
        foreach (int id in ids)
        {
            if (ConfigData.monster.GetById(id) is not { } monster)
            {
                Fail($"The layout names the unknown monster {id}.");
                arrived();
                continue;
            }

            LoadResourcesAsync(monster.model, model =>
            {
                if (model is null)
                {
                    Fail($"The model {monster.model} cannot be loaded.");
                }

                arrived();
            });
        }
    }

    /// <summary>The monsters of a defence level. They spawn synchronously, which fails while their bundle is held open.</summary>
    private static IEnumerable<int> Attackers() => GameChapterLogic.Instance.GetGameMode() != GameMode.DefMode
        ? []
        : CurrentLevel.Row.DefModes.Select(id => ConfigData.defmode.GetById(id)).OfType<DefModeCfg>()
            .SelectMany(DefModeLogic.LanesOf).SelectMany(lane => lane.Monsters).Where(id => id != 0);

    /// <summary>What each of several loads calls on arrival; the last call goes on.</summary>
    private Action WhenAll(int count, Action next)
    {
        if (count == 0)
        {
            next();
        }

        return () =>
        {
            if (--count == 0)
            {
                next();
            }
        };
    }

    private void Fail(string reason)
    {
        HasFailed = true;
        Log.Error(reason);
    }
}

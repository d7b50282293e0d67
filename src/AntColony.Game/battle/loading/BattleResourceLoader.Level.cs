namespace AntColony.Battle;

// Loading a level: its layouts, then the terrain, then the monsters' models.
public sealed partial class BattleResourceLoader
{
    private readonly Dictionary<string, string> _needLoadResources = [];
    private int _levelID;
    private int mLevelConfigCount;
    private int _total;
    private int _completed;
    private bool _done;

    /// <summary>The enemy roster's layouts, one a round, in the order of the level's list.</summary>
    private List<EnemyPosConfig> posConfigs = [];

    /// <summary>Set when a part of the level is missing. The loading still ends, but the level cannot be fought.</summary>
    public bool HasFailed { get; private set; }

    public bool IsDone() => _done;

    public void Load(int levelID)
    {
        _levelID = levelID;
        _done = false;
        LoadLevelConfig();
    }

    public void LoadLevelConfig()
    {
        var level = ConfigData.barrier.GetById(_levelID);
        var mode = GameChapterLogic.Instance.GetGameMode();
        if (mode == GameMode.DefMode)
        {
            LoadTerrian();
            return;
        }

        string[] addresses = level is null ? [] : mode == GameMode.Welfare ? [level.Welfare] : level.monsterArr;
        mLevelConfigCount = addresses.Length;
        if (addresses.Length == 0)
        {
            // Nothing would ever finish the loading, and the game would stay on its loading screen.
            Fail($"Level {_levelID} has no layout.");
            LoadTerrian();
            return;
        }

        posConfigs = BattleManager.EnemyManager!.posConfigs;
        posConfigs.AddRange(addresses.Select(_ => new EnemyPosConfig()));
        foreach (var (index, address) in addresses.Index())
        {
            AdrResManager.LoadAssetAsync<TextFile>(address, file => LevelConfigCallBack(address, file, index));
        }
    }

    /// <summary>A layout has arrived; it is the layout of the round of its place in the level's list.</summary>
    private void LevelConfigCallBack(string key, TextFile? obj, int entry)
    {
        var layout = BattleStaticConfig.Parse<EnemyPosConfig>(key, obj);
        HasFailed |= layout is null;
        posConfigs[entry] = layout ?? new EnemyPosConfig();

        AdrResManager.Release(key);
        if (--mLevelConfigCount == 0)
        {
            LoadTerrian();
        }
    }

    private void LoadTerrian()
    {
        string path = CurrentLevel.Chapter.map;
        SceneMapLogic.Instance.ActiveMap(path, map =>
        {
            if (map is null)
            {
                Fail($"The terrain {path} cannot be loaded.");
            }

            map.TrySetActive(true);
            LoadBattleResources();
        });
    }

    private void LoadBattleResources()
    {
        LoadMonsters();
        _total = _needLoadResources.Count;
        if (_total == 0)
        {
            _done = true;
            return;
        }

        foreach (string path in _needLoadResources.Keys)
        {
            LoaderMgr.Load<Template>(path, true, model =>
            {
                if (model is null)
                {
                    Fail($"The model {path} cannot be loaded.");
                }

                Keep(path, model);
                if (++_completed == _total)
                {
                    _done = true;
                }
            });
        }
    }

    private void LoadMonsters()
    {
        var ids = posConfigs.SelectMany(layout => layout.datas).Select(placement => placement.id).Union(Attackers());
        foreach (int id in ids)
        {
            if (ConfigData.monster.GetById(id) is { } monster)
            {
                AddToResourcesDict(monster.model, monster.model);
            }
            else
            {
                Fail($"The layout names the unknown monster {id}.");
            }
        }
    }

    private void AddToResourcesDict(string key, string value) => _needLoadResources.TryAdd(key, value);

    /// <summary>The monsters of a defence level. They spawn synchronously, which fails while their bundle is held open.</summary>
    private static IEnumerable<int> Attackers() => GameChapterLogic.Instance.GetGameMode() != GameMode.DefMode
        ? []
        : CurrentLevel.Row.DefModes.Select(id => ConfigData.defmode.GetById(id)).OfType<DefModeCfg>()
            .SelectMany(DefModeLogic.LanesOf).SelectMany(lane => lane.Monsters).Where(id => id != 0);

    private void Fail(string reason)
    {
        HasFailed = true;
        Log.Error(reason);
    }
}

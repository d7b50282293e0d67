namespace AntColony.Battle;

/// <summary>The spawner of a defence level: each round is a schedule of steps, a second apart, for four spawn points.</summary>
public sealed class DefModeLogic : IManager
{
    public const float START_INTERVAL = 0.1f;
    public const float INTERVAL = 1;

    private const int SpawnPoints = 4;

    private readonly Vector3[] positions = new Vector3[SpawnPoints];
    private Lane[] lanes = [];
    private Vector3 centre;
    private int mIndex;
    private float mBornTimer;

    public int[] DefModesId { get; private set; } = [];

    public DefModeCfg? DefModeCfg { get; private set; }

    public Vector3 PosBorn1 => PosBorn(1);

    public Vector3 PosBorn2 => PosBorn(2);

    public Vector3 PosBorn3 => PosBorn(3);

    public Vector3 PosBorn4 => PosBorn(4);

    public bool pAntCanAtk { get; set; }

    /// <summary>The schedules of a round's four spawn points.</summary>
    public static Lane[] LanesOf(DefModeCfg row) =>
    [
        new(row.Born1, row.Born1Num, row.Appear1),
        new(row.Born2, row.Born2Num, row.Appear2),
        new(row.Born3, row.Born3Num, row.Appear3),
        new(row.Born4, row.Born4Num, row.Appear4),
    ];

    /// <summary>Whether a spawn point's schedule begins with a monster.</summary>
    public static bool PopBornId(int[] enemyIds) => enemyIds is [not 0, ..];

    /// <summary>The world position of a spawn point, counted from 1.</summary>
    public Vector3 PosBorn(int point) => positions[point - 1];

    public void InitDefMode()
    {
        DefModesId = CurrentLevel.Row.DefModes;
        BattleManager.BattleRoundManager?.InitRound(DefModesId.Length);
        SetDefModeConfig();
        centre = NodePosition("Range");
        for (int i = 0; i < SpawnPoints; i++)
        {
            positions[i] = NodePosition("Born" + (i + 1));
        }
    }

    public void SetDefModeConfig()
    {
        int round = BattleManager.BattleRoundManager?.round ?? 1;
        DefModeCfg = ConfigData.defmode.GetById(DefModesId.ElementAtOrDefault(round - 1));
        lanes = DefModeCfg is null ? [] : LanesOf(DefModeCfg);
        BattleManager.EnemyManager?.InitTotalEnemy(lanes.Sum(lane => lane.Counts.Sum()));
    }

    public void StartBattle()
    {
        mIndex = 0;
        pAntCanAtk = false;
        mBornTimer = START_INTERVAL;
        EventManager.Instance.Notify(ListenID.BATTLE_DEFMODE_ARROW);
    }

    /// <summary>The spawn points, counted from 1, from which enemies come in the round's first step.</summary>
    public List<int> CanPopEnemy() =>
        [.. lanes.Index().Where(lane => PopBornId(lane.Item.Monsters)).Select(lane => lane.Index + 1)];

    public void Update(float dt)
    {
        if (Countdown.Elapses(ref mBornTimer, dt))
        {
            Spawn(mIndex++);
            mBornTimer = Array.Exists(lanes, lane => mIndex < lane.Monsters.Length) ? INTERVAL : 0;
        }
    }

    private static Vector3 NodePosition(string name) => BattleManager.TransBattle?.Find(name)?.Position ?? Vector3.Zero;

    private void Spawn(int step)
    {
        foreach (var (point, lane) in lanes.Index())
        {
            for (int i = 0; lane.SpawnsAt(step) && i < lane.Counts[step]; i++)
            {
                var origin = positions[point];
                BattleManager.EnemyManager?.AddDefEnemy(lane.Monsters[step], lane.Entrances[step], origin, centre - origin);
            }
        }
    }

    /// <summary>For each step of one spawn point: which monster, how many, and by which entrance jump.</summary>
    public readonly record struct Lane(int[] Monsters, int[] Counts, int[] Entrances)
    {
        public bool SpawnsAt(int step) => step < Monsters.Length && Monsters[step] != 0;
    }
}

namespace AntColony.Battle;

/// <summary>The spawner of a defence level: each round is a schedule of steps, a second apart, for four spawn points.</summary>
public sealed class DefModeLogic : IManager
{
    public const float START_INTERVAL = 0.1f;
    public const float INTERVAL = 1;

    private const int SpawnPoints = 4;

    private readonly Vector3[] posBorn = new Vector3[SpawnPoints];

    /// <summary>From each spawn point to the centre of the field, not normalised.</summary>
    private readonly Vector3[] mDir = new Vector3[SpawnPoints];
    private Lane[] lanes = [];
    private int mTotalLength;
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

    /// <summary>Whether the schedule has a monster at the step.</summary>
    public static bool IsCorrectFormat(int[] vals, int index) => index < vals.Length && vals[index] != 0;

    public static int CommonTotalNum(int[] nums) => nums.Sum();

    public static void CommonAddDefEnemy(int id, int appearId, int num, Vector3 pos, Vector3 dir)
    {
        for (int i = 0; id != 0 && i < num; i++)
        {
            BattleManager.EnemyManager?.AddDefEnemy(id, appearId, pos, dir);
        }
    }

    /// <summary>A node under the battle node, and the way from it to the centre.</summary>
    public static void CaculatePosDir(string nodeName, Vector3 posCenter, out Vector3 pos, out Vector3 dir)
    {
        pos = BattleManager.TransBattle?.Find(nodeName)?.Position ?? Vector3.Zero;
        dir = posCenter - pos;
    }

    /// <summary>The world position of a spawn point, counted from 1.</summary>
    public Vector3 PosBorn(int point) => posBorn[point - 1];

    public void InitDefMode()
    {
        var level = CurrentLevel.Row;
        BattleManager.BattleRoundManager?.InitRound(level.DefModes.Length);
        DefModesId = level.DefModes;
        SetDefModeConfig();
        var centre = BattleManager.TransBattle?.Find("Range")?.Position ?? Vector3.Zero;
        for (int i = 0; i < SpawnPoints; i++)
        {
            CaculatePosDir("Born" + (i + 1), centre, out posBorn[i], out mDir[i]);
        }
    }

    public void SetDefModeConfig()
    {
        int round = BattleManager.BattleRoundManager?.round ?? 1;
        DefModeCfg = ConfigData.defmode.GetById(DefModesId.ElementAtOrDefault(round - 1));
        lanes = DefModeCfg is null ? [] : LanesOf(DefModeCfg);
        mTotalLength = lanes.Length == 0 ? 0 : lanes.Max(lane => lane.Monsters.Length);

        // Entries without a monster are counted too; the tables keep them at 0.
        BattleManager.EnemyManager?.mEnemyCount = lanes.Sum(lane => CommonTotalNum(lane.Counts));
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
        if (!Countdown.Elapses(ref mBornTimer, dt))
        {
            return;
        }

        int step = mIndex;
        foreach (var (point, lane) in lanes.Index())
        {
            if (IsCorrectFormat(lane.Monsters, step))
            {
                CommonAddDefEnemy(lane.Monsters[step], lane.Entrances[step], lane.Counts[step], posBorn[point], mDir[point]);
            }
        }

        mIndex++;
        if (mIndex < mTotalLength)
        {
            mBornTimer = INTERVAL;
        }
    }

    /// <summary>For each step of one spawn point: which monster, how many, and by which entrance jump.</summary>
    public readonly record struct Lane(int[] Monsters, int[] Counts, int[] Entrances);
}

/*
 * Holds the enemies of the round and the number still to kill. GenerateEnemy and
 * CreateWelfareEnemy build from posConfigs through LayOut, while AddDefEnemy takes one enemy at a
 * time from the spawner; all of them fill mListActors, through which the later calls for entering,
 * starting, showing and hiding reach the enemies. The list and mEnemyCount are separate: a kill
 * lowers the count, but the dead stay listed until ClearEnemy. Buffs lent to the side are
 * remembered, so enemies laid out later receive them as well.
 */
namespace AntColony.Battle;

/// <summary>The enemy side: lays each round out, and keeps its enemies and the count of those still to kill.</summary>
public sealed class EnemyManager : IManager
{
    private const float GuideWalkSpeed = 10;

    /// <summary>
    /// Replaces the 180 degrees that the unit factory gives an enemy.
    /// </summary>
    private static readonly Quaternion mTargetRota = Maths.Euler(0, 170, 0);

    private List<int> mListGlobalEnemyAidBuf = [];

    /// <summary>The layout of round n is at n - 1.</summary>
    public List<EnemyPosConfig> posConfigs { get; } = [];

    /// <summary>The round's enemies, living and dead.</summary>
    public List<ActorEnemy> mListActors { get; } = [];

    /// <summary>The enemies still to kill in the round; the defence spawner sets it for each of its rounds.</summary>
    public int mEnemyCount { get; set; }

    /// <summary>The level's base values, which each enemy reads for itself.</summary>
    public monsterDataCfg? MonsterDataCfg { get; private set; }

    /// <summary>
    /// Goes by the count alone, whereas IsAllEnemyDie asks the listed units. It is also true before
    /// a round has set the count.
    /// </summary>
    public bool AllEnemyDied => mEnemyCount <= 0;

    /// <summary>
    /// Stays null when the level has no row, so readers must allow for that.
    /// </summary>
    public void Init() => MonsterDataCfg =
        ConfigData.barrier.GetById(CurrentLevel.Id) is { } level ? ConfigData.monsterdata.GetById(level.lv) : null;

    public void Destroy()
    {
        mListGlobalEnemyAidBuf.Clear();
        ClearEnemy();
    }

    public List<ActorEnemy> GetActor() => mListActors;

    public void InitTotalEnemy(int totalCount) => mEnemyCount = totalCount;

    /// <summary>
    /// Stops at 0, so one kill too many does not make the count negative.
    /// </summary>
    public void EnemyKillCount() => mEnemyCount = Math.Max(0, mEnemyCount - 1);

    /// <summary>
    /// True for an empty list as well, as is IsAllEnemyEnter.
    /// </summary>
    public bool IsAllEnemyDie() => mListActors.TrueForAll(enemy => enemy.IsDie());

    public bool IsAllEnemyEnter() => !mListActors.Exists(enemy => enemy.IsAppearing());

    public void GenerateEnemy(bool showEnemy, int round)
    {
        if (posConfigs.Count == 0)
        {
            return;
        }

        // Rounds count from 1, so round 1 reads index 0; a round of 0 or beyond the last layout
        // throws.
        var layout = posConfigs[round - 1];
        mEnemyCount = layout.datas.Length;
        foreach (var placement in layout.datas)
        {
            if (LayOut<ActorEnemy>(placement) is not { } enemy)
            {
                continue;
            }

            AddGlobalAidBuf(enemy);
            if (showEnemy)
            {
                enemy.Show();
            }
            else
            {
                enemy.Hide();
                // Sent with false for a hidden enemy; StartBattle sends the same notice with true.
                EventManager.Instance.Notify(ListenID.BATTLE_BLOOD_VISIABLE, enemy, false);
            }
        }
    }

    public void CreateWelfareEnemy()
    {
        // Needs a first layout with at least one placement and uses only that placement. Otherwise
        // nothing happens and the count keeps its value.
        if (posConfigs is [{ datas: [var placement, ..] }, ..])
        {
            mEnemyCount = 1;
            if (LayOut<ActorEnemyWelfare>(placement) is { } chest)
            {
                chest.Show();
                AddGlobalAidBuf(chest);
            }
        }
    }

    /// <summary>One enemy of a defence round, which the spawner has counted already.</summary>
    public void AddDefEnemy(int id, int appearId, Vector3 originPos, Vector3 dir)
    {
        if (BattleManager.ActorManager?.CreateActor<ActorEnemy>(id, ActorGroup.ENEMY, originPos) is not { } enemy)
        {
            return;
        }

        // Position and direction are taken as given, unlike in LayOut, which sets the height and a
        // fixed rotation.
        enemy.Owner.LocalRotation = Maths.LookRotation(dir);
        enemy.Show();
        enemy.DefAppear(appearId);
        mListActors.Add(enemy);
    }

    /// <summary>The opening story's entrance: the hidden enemies walk from one point to their places.</summary>
    public void GuideStartEnter(Vector3 showPoint) => mListActors.ForEach(enemy =>
    {
        enemy.Show();
        // Init reads the enemy's present place as the goal of the walk, so the round must be laid
        // out before this call. Each enemy has its own carrier, because a carrier destroys itself
        // when its enemy has arrived.
        new SceneObject("EntryEnemy").Add<GuideEnemyMove>().Init(enemy, showPoint, GuideWalkSpeed);
    });

    public void EnterBattle() => mListActors.ForEach(enemy =>
    {
        enemy.Show();
        enemy.EnterBattle();
    });

    public void StartBattle() => mListActors.ForEach(enemy =>
    {
        enemy.Show();
        enemy.StartBattle();
        EventManager.Instance.Notify(ListenID.BATTLE_BLOOD_VISIABLE, enemy, true);
    });

    public void ShowAllEnemy() => AllEnemyStatue(true);

    public void HideAllEnemy() => AllEnemyStatue(false);

    public void AllEnemyStatue(bool value) => mListActors.ForEach(enemy => enemy.SetShown(value));

    public void ClearEnemy()
    {
        // Must come before Clear, since the enemies are reached through the list.
        HideAllEnemy();
        mListActors.Clear();
    }

    public void SetGlobalAidBuf(List<int> tempAidBufs, bool isAdd)
    {
        var lent = mListGlobalEnemyAidBuf;
        // Builds a new list without duplicates. With 1 and 2 lent, adding 2 and 3 gives 1, 2, 3,
        // while removing 2 and 3 leaves 1. It is assigned before the enemies are visited, because
        // AddGlobalAidBuf reads the field.
        mListGlobalEnemyAidBuf = [.. isAdd ? lent.Union(tempAidBufs) : lent.Except(tempAidBufs)];
        mListActors.ForEach(isAdd ? AddGlobalAidBuf : enemy => RemoveGlobalAidBuf(tempAidBufs, enemy));
    }

    public void AddGlobalAidBuf(ActorEnemy actor) => actor.AddMissingBuffs(mListGlobalEnemyAidBuf, actor.Property.BuffsId());

    public void RemoveGlobalAidBuf(List<int> tempRemoveBufs, ActorEnemy actor) => actor.RemoveBuffs(tempRemoveBufs);

    private T? LayOut<T>(EnemyPosData placement)
        where T : ActorEnemy, new()
    {
        // Only X and Z of the layout count; the height is that of the ground.
        var position = placement.position.ToVector() with { Y = BattleLogic.GroundHeight };
        var enemy = BattleManager.ActorManager?.CreateActor<T>(placement.id, ActorGroup.ENEMY, position);
        // Null when the unit could not be created. It is then not listed, and the callers pass
        // over it.
        if (enemy is not null)
        {
            enemy.Owner.LocalRotation = mTargetRota;
            mListActors.Add(enemy);
        }

        return enemy;
    }
}

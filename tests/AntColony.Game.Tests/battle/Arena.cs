namespace AntColony.Game.Tests.Battle;

/// <summary>What the battle's tests do to a booted game. They set the numbers they rely on, so retuning breaks none.</summary>
internal sealed class Arena(Pilot game)
{
    public const int Spearman = 1;
    public const int Archer = 2;
    public const int Gunner = 4;
    public const int Flyer = 5;
    public const int Ladybug = 1001;
    public const long Plenty = 1_000_000;

    public Skirmish Skirmish { get; } = new(game);

    public static BattleProperty Battle => BattleManager.BattleProperty;

    public static int NormalLevel => LevelWhere(level => level.monsterArr.Length == 3);

    public static int DefenceLevel => LevelWhere(level => level.TowerID != 0);

    public static int WelfareLevel => LevelWhere(level => level.Welfare.Length > 0);

    public static int LevelWhere(Predicate<BarrierCfg> fits) => Array.Find(ConfigData.barrier.barrier, fits)!.id;

    /// <summary>Collects the arguments of every later notice of a key.</summary>
    public static List<object[]> Record(string key)
    {
        List<object[]> heard = [];
        EventManager.Instance.AddListener(key, heard.Add);
        return heard;
    }

    /// <summary>Adds a row to a table, in place of one with its id.</summary>
    public static T AddRow<T>(TConfig<T> table, T row)
        where T : IConfig
    {
        table.InitMap([.. table.configDataAdapter.Where(other => other.id != row.id), row]);
        return row;
    }

    public static int AddBuff(
        int id, int[] trigger, int[]? nature = null, int[]? attribute = null, int life = 0, int count = 0) =>
        AddRow(ConfigData.buff, new BuffCfg
        {
            id = id,
            flag = id,
            trigger = trigger,
            nature = nature ?? [],
            attribute = attribute ?? [],
            life = life,
            count = count,
        }).id;

    /// <summary>Gives a unit plain numbers: no buffs and no critical hits.</summary>
    public static T Tune<T>(T unit, long health = Plenty, float attack = 0, float defence = 0, float speed = 0)
        where T : ActorBase
    {
        unit.Property.buffs.ToList().ForEach(buff => buff.Remove());
        unit.Property.SetBase(health, attack, defence, speed);
        unit.Property.critRatio = -1;
        return unit;
    }

    public static long Lost(ActorBase unit) => unit.Property.totalHealth - unit.Property.currentHealth;

    /// <summary>Makes the player own a pet with these buffs, and choose it for battle.</summary>
    public static void ChoosePet(int id, params int[] buffs)
    {
        AddRow(ConfigData.petsource, new PetSourceCfg { id = 1, LLvl = 1 });
        AddRow(ConfigData.pet, new PetCfg
        {
            id = id,
            Model = "Models/Pets/StagBeetle",
            PetDef = 1,
            size = Ratio.Whole,
            hpRatio = 100 * Ratio.Whole,
            apRatio = Ratio.Whole,
            sp = 5,
            skills = [501],
            BufTag = buffs,
            BufUnLockLvl = new int[buffs.Length],
        });
        PetModelLogic.ListPet.RemoveAll(pet => pet.Id == id);
        PetModelLogic.ListPet.Add(new PetModelLogic.PetNewInfo { Id = id, Lvl = 1 });
        LocalData.Instance.pPetPopId = id;
        Raise(ListenID.PETCAVE_ITEM_REFRESH);
    }

    /// <summary>Enters a level and runs it until its clock starts.</summary>
    public void Fight(int level)
    {
        Skirmish.Enter(level);
        Start();
    }

    public void Start()
    {
        Skirmish.Begin();
        Until(BattleStatus.BATTLING);
    }

    /// <summary>A running battle whose laid-out enemies stand harmless at the far end.</summary>
    public void QuietFight()
    {
        Skirmish.Enter(NormalLevel);
        Skirmish.Enemies.ForEach(enemy => Tune(enemy).Position = enemy.Position with { Z = 19 });
        Skirmish.Enemies.ForEach(enemy => enemy.Property.skills.Clear());
        Start();
    }

    public void Until(BattleStatus status, double seconds = 30) => Skirmish.Until(() => Battle.status == status, seconds);

    /// <summary>A soldier that has set off to fight.</summary>
    public static ActorAnt Soldier(int id, float z, float attack = 0, float speed = 0)
    {
        var soldier = Tune(Skirmish.AddSoldier(id, new Vector3(0, 0, z)), attack: attack, speed: speed);
        soldier.Move();
        return soldier;
    }

    /// <summary>An enemy that only stands and takes hits.</summary>
    public static ActorEnemy Dummy(float x, float z, float defence = 0)
    {
        var enemy = Tune(Skirmish.AddEnemy(Ladybug, new Vector3(x, 0, z)), defence: defence);
        enemy.Property.skills.Clear();
        enemy.Move();
        return enemy;
    }
}

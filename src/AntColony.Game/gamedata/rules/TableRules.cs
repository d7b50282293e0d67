namespace AntColony.GameConfig;

/// <summary>
/// What the tables must hold for the game to be played: the rows that the code asks for, the ids that rows name in other
/// tables, and what hatching, merging, the battle and the carry world assume. The game runs them as the tables arrive, and
/// the content check runs them too. A new rule is one more line here.
/// </summary>
public static class TableRules
{
    private const int AlbumCells = 31;
    private const int RecycleDiamonds = 100;

    public static readonly TableRule[] All =
    [
        .. FixedIds(),
        .. References(),
        .. Soldiers(),
        .. Combat(),
        .. Levels(),
        .. Carry(),
    ];

    /// <summary>Every fault of the rules that can run on these rows.</summary>
    public static IEnumerable<(Type Table, string Fault)> Check(ITableRows rows, IEnumerable<TableRule>? rules = null)
    {
        var check = new TableCheck(rows);
        return (rules ?? All).Where(check.CanRun).SelectMany(rule => rule.FaultsIn(check).Select(fault => (rule.Table, fault)));
    }

    private static IEnumerable<TableRule> FixedIds() =>
    [
        Missing<GlobalCfg>(ConstantsOf(typeof(GlobalId))),
        Missing<MusicCfg>(ConstantsOf(typeof(AudioDefine))),
        Missing<ItemCfg>(Enum.GetValues<ESourceType>().Cast<int>().Where(kind => kind != 0)),
        Missing<SoldierTypeCfg>(Enum.GetValues<ESoldierType>().Cast<int>()),
        Missing<ResPathDefCfg>([1, 2, 5, 6, 7, 8]),
        Missing<FogCfg>([0]),
        Missing<ShopCfg>([3, 12, 13, 14, 15, 19, 20, 110, 111, 999]),
        Missing<ShopBoxCfg>([1, 2]),
        Gaps<TransportCfg>(),
        Gaps<PowerUpgradeCfg>(),
        Gaps<BarrierCfg>(),
        Gaps<chapterCfg>(),
        Gaps<SoldierCfg>(),
        Gaps<SoldierTypeUpgradeCfg>(),
        Gaps<FuseCfg>(),
        Gaps<SignCfg>(),
        Gaps<PetSourceCfg>(),
        Gaps<AntRecruitCfg>(),
        Gaps<SpeedUpgradeCfg>(),
        NotEmpty<VipCfg>(),
        NotEmpty<FirstChargeCfg>(),
        NotEmpty<TurnConstCfg>(),
    ];

    private static IEnumerable<TableRule> References() =>
    [
        // Levels and enemies
        TableColumn<chapterCfg>.Of(r => r.level).AreRowsOf<BarrierCfg>(),
        TableColumn<chapterCfg>.Of(r => r.FogId).AreRowsOf<FogCfg>(),
        TableColumn<chapterCfg>.Of(r => r.battleMusic).AreRowsOf<MusicCfg>(),
        TableColumn<BarrierCfg>.Of(r => r.DefModes).AreRowsOf<DefModeCfg>(),
        TableColumn<BarrierCfg>.Of(r => r.TowerID).AreRowsOf<TowerCfg>(),
        TableColumn<BarrierCfg>.Of(r => r.lv).AreRowsOf<monsterDataCfg>(),
        TableColumn<BarrierCfg>.Of(r => r.RogueGroup).AreRowsOf<RogueLikeCfg>(),
        TableColumn<BarrierCfg>.Of(r => r.Welfare.Length == 0 ? r.id : 0).AreRowsOf<DropGroupCfg>(),
        TableColumn<DefModeCfg>.Of(r => (r.Born1, r.Born2, r.Born3, r.Born4)).AreRowsOf<monsterCfg>(),
        TableColumn<DefModeCfg>.Of(r => (r.Appear1, r.Appear2, r.Appear3, r.Appear4)).AreRowsOf<DefAppearCfg>(),
        TableColumn<monsterCfg>.Of(r => r.skills).AreRowsOf<SkillCfg>(),
        TableColumn<monsterCfg>.Of(r => r.buffGroup).AreRowsOf<BuffCfg>(),
        TableColumn<monsterCfg>.Of(r => r.buffBall).AreRowsOf<DropBallRuleCfg>(),
        TableColumn<monsterCfg>.Of(r => r.petID).AreRowsOf<PetCfg>(),
        TableColumn<DropBallRuleCfg>.Of(r => r.BallId).AreRowsOf<BuffBallCfg>(),
        TableColumn<BuffBallCfg>.Of(r => r.Buffs).AreRowsOf<BuffCfg>(),
        TableColumn<BuffBallCfg>.Of(r => r.Source).AreRowsOf<ItemCfg>(),
        TableColumn<RogueLikeCfg>.Of(r => r.buffId).AreRowsOf<BuffCfg>(),

        // Combat
        TableColumn<SkillCfg>.Of(r => r.trigger).AreRowsOf<SkillTriggerCfg>(),
        TableColumn<SkillCfg>.Of(r => r.bulletGroup).AreRowsOf<BulletGroupCfg>(),
        TableColumn<SkillCfg>.Of(r => (r.buffGroup2, r.buffGroup3)).AreRowsOf<BuffCfg>(),
        TableColumn<SkillCfg>.Of(r => r.sound).AreRowsOf<MusicCfg>(),
        TableColumn<BulletGroupCfg>.Of(r => r.bullerArr.Select(bullet => bullet.id)).AreRowsOf<BulletCfg>(),
        TableColumn<BulletCfg>.Of(r => (r.buffGroup2, r.buffGroup3)).AreRowsOf<BuffCfg>(),
        TableColumn<BulletCfg>.Of(r => r.blastId).AreRowsOf<BlastCfg>(),
        TableColumn<BulletCfg>.Of(r => r.flySound).AreRowsOf<MusicCfg>(),
        TableColumn<BlastCfg>.Of(r => r.sound).AreRowsOf<MusicCfg>(),
        TableColumn<BuffCfg>.Of(r => (r.addSound, r.continueSound, r.triggerSound)).AreRowsOf<MusicCfg>(),
        TableColumn<BattleSkillCfg>.Of(r => r.UseId).AreRowsOf<BattleSkillUpCfg>(),
        TableColumn<BattleSkillCfg>.Of(r => r.UnLockSectionId).AreRowsOf<BarrierCfg>(),
        TableColumn<BattleSkillCfg>.Of(r => r.UnLockItemId).AreRowsOf<ItemCfg>(),
        TableColumn<BattleSkillUpCfg>.Of(r => r.SourcesId).AreRowsOf<ItemCfg>(),
        TableColumn<BattleSkillUpCfg>.Of(r => r.BulletsId).AreRowsOf<BulletGroupCfg>(),
        TableColumn<BattleSkillUpCfg>.Of(r => r.BuffsId).AreRowsOf<BuffCfg>(),
        TableColumn<BattleSkillUpCfg>.Of(r => r.AduioId).AreRowsOf<MusicCfg>(),

        // Soldiers, pets and workers
        TableColumn<SoldierCfg>.Of(r => r.type).AreRowsOf<SoldierTypeCfg>(),
        TableColumn<SoldierCfg>.Of(r => r.skills).AreRowsOf<SkillCfg>(),
        TableColumn<SoldierCfg>.Of(r => r.buffGroup).AreRowsOf<BuffCfg>(),
        TableColumn<PetCfg>.Of(r => r.skills).AreRowsOf<SkillCfg>(),
        TableColumn<PetCfg>.Of(r => r.BufTag).AreRowsOf<BuffCfg>(),
        TableColumn<PetCfg>.Of(r => r.Cost.Take(1)).AreRowsOf<ItemCfg>(),
        TableColumn<PetSourceCfg>.Of(r => (r.LLvl, r.MLvl, r.HLvl)).AreRowsOf<monsterDataCfg>(),
        TableColumn<PetSourceCfg>.Of(r => (r.UpCostType, r.SellGetType)).AreRowsOf<ItemCfg>(),
        TableColumn<AdvancedWorkerAntsCfg>.Of(r => r.SourceIds).AreRowsOf<ItemCfg>(),
        TableColumn<TransportCfg>.Of(r => r.ant).AreRowsOf<AdvancedWorkerAntsCfg>(),
        TableColumn<TransportCfg>.Of(r => r.FogId).AreRowsOf<FogCfg>(),
        TableColumn<TransportCfg>.Of(r => r.sceneMusic).AreRowsOf<MusicCfg>(),
        TableColumn<TransportCfg>.Of(r => r.unlockSectionId).AreRowsOf<BarrierCfg>(),

        // Items, rewards and offers
        TableColumn<ItemCfg>.Of(r => r.Way is [1, int skill, ..] ? skill : 0).AreRowsOf<BattleSkillCfg>(),
        Faults<DropGroupCfg>(r => DropGroup.Split(r.content, 2) is null, "is not a list of pairs"),
        TableColumn<DropGroupCfg>.Of(r => DropGroup.Split(r.content, 2)?.Select(pair => pair[0])).AreRowsOf<ItemGroupCfg>(),
        Faults<ItemGroupCfg>(r => !(DropGroup.Split(r.content, 3)?.Sum(triple => triple[2]) > 0),
            "is not a list of triples with some weight"),
        TableColumn<ItemGroupCfg>.Of(r => DropGroup.Split(r.content, 3)?.Select(triple => triple[0])).AreRowsOf<ItemCfg>(),
        TableColumn<SignCfg>.Of(r => r.Items).AreRowsOf<ItemCfg>(),
        TableColumn<SignCfg>.Of(r => r.SoldierId).AreRowsOf<SoldierCfg>(),
        TableColumn<VipCfg>.Of(r => r.Item).AreRowsOf<ItemCfg>(),
        TableColumn<VipCfg>.Of(r => r.AtkBufId).AreRowsOf<BuffCfg>(),
        TableColumn<FirstChargeCfg>.Of(r => r.SoldierId).AreRowsOf<SoldierCfg>(),
        TableColumn<FirstChargeCfg>.Of(r => r.GetSourcesId).AreRowsOf<ItemCfg>(),
        TableColumn<LimitGiftCfg>.Of(r => r.Items).AreRowsOf<ItemCfg>(),
        TableColumn<ShopBoxCfg>.Of(r => r.CostType).AreRowsOf<ItemCfg>(),
        TableColumn<ShopBoxCfg>.Of(r => r.DropGroup).AreRowsOf<DropGroupCfg>(),
        TableColumn<ShopBoxCfg>.Of(r => r.PetId).AreRowsOf<PetCfg>(),
        TableColumn<ShopCfg>.Of(r => (r.CostType, r.GetSourcesId)).AreRowsOf<ItemCfg>(),
        TableColumn<ShopCfg>.Of(r => r.PetId).AreRowsOf<PetCfg>(),
        TableColumn<ShopCfg>.Of(r => r.GetAntIds).AreRowsOf<SoldierCfg>(),
        TableColumn<TurnConstCfg>.Of(r => (r.Cost, r.ResetCost)).AreRowsOf<ItemCfg>(),
        TableColumn<TurnItemCfg>.Of(r => r.GetSource).AreRowsOf<ItemCfg>(),
        TableColumn<TurnItemCfg>.Of(r => r.PetId).AreRowsOf<PetCfg>(),

        // The rest
        TableColumn<NoviceCfg>.Of(r => (r.ResetId, r.ClearId)).AreRowsOf<NoviceCfg>(),
        TableColumn<NoviceCfg>.Of(r => r.StoryTipId).AreRowsOf<StoryTipCfg>(),
        TableColumn<GlobalCfg>.Of(r => r.id == GlobalId.FirstLevelGuideSteps ? r.IntValues : []).AreRowsOf<NoviceCfg>(),
        TableColumn<GlobalCfg>.Of(r => r.id == GlobalId.AntWelfareGoods ? r.IntValues : []).AreRowsOf<ShopCfg>(),
        TableColumn<GlobalCfg>.Of(r => r.id == GlobalId.FirstBoxPet ? r.IntValues : []).AreRowsOf<PetCfg>(),
        TableColumn<GlobalCfg>.Of(r => r.id is GlobalId.UniqueAwardKinds or GlobalId.FoodFinishedKinds ? r.IntValues : [])
            .AreRowsOf<ItemCfg>(),
    ];

    /// <summary>What hatching, merging and the album assume.</summary>
    private static IEnumerable<TableRule> Soldiers() =>
    [
        Whole<SoldierCfg>(rows => rows.Length < AlbumCells ? [$"SoldierCfg: the album lists {AlbumCells} soldiers"] : []),
        Faults<SoldierCfg>(row => row.lv != row.id, "must have its id as its level"),
        Whole<SoldierCfg>(rows => rows.CountBy(row => row.nameStr).Where(name => name.Value > 1)
            .Select(name => $"SoldierCfg: several soldiers are called {name.Key}, but actors are reused by name")),
        Faults<SoldierCfg>(row => row.RenderPos.Length != 3, "needs x, y and z in RenderPos"),
        Whole<FuseCfg>(rows => rows.Zip(rows.Skip(1)).Where(pair => pair.Second.PureCount <= pair.First.PureCount)
            .Select(pair => $"FuseCfg row {pair.Second.id} must have a higher PureCount than the row before")),
        Faults<FuseCfg>(row => row.coin <= 0 && row.energy <= RecycleDiamonds, "costs no more diamonds than recycling pays"),
    ];

    /// <summary>What the battle assumes of skills, bullets, buffs and drop rules.</summary>
    private static IEnumerable<TableRule> Combat() =>
    [
        Faults<SkillCfg>(row => row.trigger == 0, "has no trigger row, so it would fire from any distance"),
        Faults<SkillCfg>(
            row => row.buffGroup2.Length != row.buffProbability2.Length || row.buffGroup3.Length != row.buffProbability3.Length,
            "needs one chance for each buff"),
        Faults<BulletCfg>(
            row => row.buffGroup2.Length != row.buffProbability2.Length || row.buffGroup3.Length != row.buffProbability3.Length,
            "needs one chance for each buff"),
        Faults<BulletCfg>(row => row.bulletTypeInfo.type is not (1 or 2) || row.speed <= 0 || row.time <= 0, "cannot fly"),
        Faults<BulletGroupCfg>(row => row.bullerArr.Length == 0, "has no bullets"),
        Faults<BuffCfg>(row => row.trigger is not [>= 1 and <= 6, ..], "has no known trigger, so it would never fire"),
        Whole<BuffCfg>(rows => rows.Where(row => !Named(row).All(id => rows.Any(other => other.id == id)))
            .Select(row => $"BuffCfg row {row.id} names a buff that does not exist")),
        Faults<BuffCfg>(row => Named(row).Contains(row.id), "hands out itself"),
        Whole<BuffCfg>(rows => rows.Where(row =>
                rows.Any(other => other.id < row.id && other.flag == row.flag && other.priority == row.priority))
            .Select(row => $"BuffCfg row {row.id} replaces another buff of its flag and is replaced by it: give it its own "
                + "flag, or a priority within the family")),
        Faults<DropBallRuleCfg>(row => row.BallDropNums.Length != row.Rate.Length, "needs one weight for each count"),
        Faults<BattleSkillCfg>(row => row.UseId.Length == 0 || row.UseId.Length < row.MaxLvl,
            "needs a row in UseId for each level up to MaxLvl"),
    ];

    /// <summary>Every round has its enemies and every level its time.</summary>
    private static IEnumerable<TableRule> Levels() =>
    [
        Faults<BarrierCfg>(row => (row.TowerID != 0 ? row.DefModes.Length : Layouts(row).Length) == 0, "has no rounds"),
        Faults<BarrierCfg>(row => row.time <= 0, "has no time"),
        Faults<DefModeCfg>(row => !DefModeLogic.LanesOf(row).All(IsWellFormed), "has lists that do not match"),
        Faults<DefModeCfg>(row => DefModeLogic.LanesOf(row).Sum(lane => lane.Counts.Sum()) == 0, "has no enemies"),
    ];

    /// <summary>Every worker can move and carry; otherwise a food could never be finished.</summary>
    private static IEnumerable<TableRule> Carry() =>
    [
        Faults<AdvancedWorkerAntsCfg>(row => row.type != (int)WorkerKind(row), "has the wrong type for its id"),
        Faults<AdvancedWorkerAntsCfg>(row => row.powerAdd < 1, "must have a powerAdd of 1 or more"),
        Faults<AdvancedWorkerAntsCfg>(
            row => WorkerKind(row) != TransportAnts.EKind.Normal && row.speedAdd <= 0,
            "has its whole speed in speedAdd, which must be above 0"),
        Faults<AdvancedWorkerAntsCfg>(row => row.SourceIds.Length != row.SourceNums.Length,
            "needs one of SourceNums for each of its SourceIds"),
        Faults<SpeedUpgradeCfg>(row => row.speed <= 0, "must have a speed above 0"),
        Faults<TransportResCfg>(row => row.foodPoint.Length != 3, "needs three numbers in foodPoint"),
    ];

    /// <summary>The level's layouts of monsters: its welfare chest, or its rounds.</summary>
    public static string[] Layouts(BarrierCfg level) => level.Welfare.Length > 0 ? [level.Welfare] : level.monsterArr;

    private static TableRule Missing<T>(IEnumerable<int> ids)
        where T : IConfig =>
        new(typeof(T), [], check => ids.Where(id => !check.Has<T>(id)).Select(id => $"{typeof(T).Name} lacks row {id}"));

    /// <summary>The tables that the game counts through, and whose rows it finds by position.</summary>
    private static TableRule Gaps<T>()
        where T : IConfig => Whole<T>(rows =>
        rows.Length > 0 && rows.Select(row => row.id).SequenceEqual(Enumerable.Range(1, rows.Length))
            ? []
            : [$"{typeof(T).Name} must have rows numbered 1, 2, 3 and so on"]);

    /// <summary>The tables whose first or last row the game reads.</summary>
    private static TableRule NotEmpty<T>()
        where T : IConfig => Whole<T>(rows => rows.Length > 0 ? [] : [$"{typeof(T).Name} has no row"]);

    private static TableRule Faults<T>(Func<T, bool> isFaulty, string problem)
        where T : IConfig =>
        new(typeof(T), [], check => check.Rows<T>().Where(isFaulty).Select(row => $"{typeof(T).Name} row {row.id} {problem}"));

    private static TableRule Whole<T>(Func<T[], IEnumerable<string>> faults)
        where T : IConfig => new(typeof(T), [], check => faults(check.Rows<T>()));

    private static IEnumerable<int> ConstantsOf(Type type) =>
        type.GetFields().Select(field => field.GetRawConstantValue()).OfType<int>();

    private static TransportAnts.EKind WorkerKind(AdvancedWorkerAntsCfg row) => row.id switch
    {
        CarryAntManager.NormalAntId => TransportAnts.EKind.Normal,
        CarryAntManager.SuperAntId => TransportAnts.EKind.Super,
        _ => TransportAnts.EKind.Unique,
    };

    /// <summary>An enemy that is counted but never comes would keep its round from ending.</summary>
    private static bool IsWellFormed(DefModeLogic.Lane lane) =>
        lane.Counts.Length == lane.Monsters.Length
        && lane.Entrances.Length == lane.Monsters.Length
        && lane.Monsters.Index().All(step => step.Item == 0 ? lane.Counts[step.Index] == 0 : lane.Entrances[step.Index] != 0);

    private static int[] Named(BuffCfg row) => row.attribute switch
    {
        [(int)BuffSpecial.Group, .. var members] => members,
        [(int)BuffSpecial.GlobalAid, _, .. var lent] => lent,
        _ => [],
    };
}

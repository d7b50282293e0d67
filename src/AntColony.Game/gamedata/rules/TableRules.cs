/*
 * Builds the rules that the config tables are held to and runs them over whichever tables are in.
 * The private group methods make the rules through small factories such as Missing, Faults and
 * Whole, which wrap a delegate in a TableRule and read no rows while doing so. Rows are read when
 * a caller enumerates the result of Check, which hands one TableCheck to each rule that can run.
 * Expected ids come from the game classes that use them, such as TurnTableModel and ShopView, so a
 * changed constant there changes the rule with it. A rule answers with fault texts and an empty
 * sequence means it passed.
 */
namespace AntColony.GameConfig;

/// <summary>
/// What the tables must hold for the game to be played: the rows that the code asks for, by id or by place, the ids that
/// rows name in other tables, and what hatching, merging, the battle, the carry world and the payments assume. Each rule
/// names content that would crash, hang, lose progress or pay wrongly. The game runs them as the tables arrive, and the
/// content check runs them too. A new rule is one more line here.
/// </summary>
public static class TableRules
{
    /// <summary>
    /// Filled once, when the class is first used, and then shared by each call of Check; the rules
    /// keep no rows, so the same array serves any set of tables. The groups do not depend on one
    /// another, and their order here decides only the order in which faults are listed. Anything
    /// that a group reads while it is being built must have its value by then: BattleProps is a
    /// property and is worked out on demand, whereas a static field with an initializer below this
    /// one would still be null at this point.
    /// </summary>
    public static readonly TableRule[] All =
    [
        .. FixedIds(),
        .. References(),
        .. Soldiers(),
        .. Combat(),
        .. Levels(),
        .. Carry(),
        .. Screens(),
        .. Payments(),
    ];

    /// <summary>Every fault of the rules that can run on these rows.</summary>
    public static IEnumerable<(Type Table, string Fault)> Check(ITableRows rows, IEnumerable<TableRule>? rules = null)
    {
        // TableCheck remembers the set of ids of each table and whether a table is in, and it does
        // not look again. A new one for each call is what lets a later call see tables that
        // arrived in the meantime; one kept across load steps would go on treating a table as
        // absent after it had come. The rules of one call share it, so the ids of a table such as
        // ItemCfg, which many references point to, are gathered once.
        var check = new TableCheck(rows);
        // The query is lazy: no rule runs until the caller enumerates, and enumerating twice runs
        // the rules twice over the same remembered ids. A rule with any of its tables missing is
        // skipped without a fault, so an empty result means that nothing is wrong in what could be
        // checked, not that all tables are in. Passing null for the rules means All, while an
        // empty sequence checks nothing. Each fault is paired with the table that the rule blames:
        // a BarrierCfg row that names an absent tower is listed under BarrierCfg, not TowerCfg.
        return (rules ?? All).Where(check.CanRun).SelectMany(rule => rule.FaultsIn(check).Select(fault => (rule.Table, fault)));
    }

    /// <summary>
    /// Three strengths of demand. Missing reports each absent id by itself and allows other rows.
    /// Gaps wants the ids to be exactly 1, 2, 3 in file order, so 1, 2, 4 fails, 2, 1 fails and an
    /// empty table fails, each with a single fault. NotEmpty is content with one row of any id.
    /// TurnItemCfg stands under both Missing and Gaps because rows 1 to 5 have no gap and yet lack
    /// a row 8 that the code may ask for. A public int constant added to GlobalId demands its row
    /// in GlobalCfg with no change here.
    /// </summary>
    private static IEnumerable<TableRule> FixedIds() =>
    [
        Missing<GlobalCfg>(ConstantsOf(typeof(GlobalId))),
        Missing<SoldierTypeCfg>(Enum.GetValues<ESoldierType>().Cast<int>()),
        Missing<ResPathDefCfg>(
        [
            ResPaths.AtlasRow, PureAntManager.AntTemplateRow, SubCanvasManager.WorkerTemplateRow,
            SubCanvasManager.PlateTemplateRow, ResPaths.EffectRow, ResPaths.GuideAntRow,
        ]),
        Missing<ShopCfg>(BattleProps),
        Missing<TurnItemCfg>([.. TurnTableModel.FirstRows, TurnTableModel.GuaranteedPetRow]),
        Missing<RogueLikeCfg>(Enumerable.Range(1, BuffGroup.Cards)),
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
        Gaps<TurnItemCfg>(),
        NotEmpty<VipCfg>(),
        NotEmpty<FirstChargeCfg>(),
        NotEmpty<TurnConstCfg>(),
        NotEmpty<TransportResCfg>(),
    ];

    /// <summary>
    /// A reference of 0, null or empty text is skipped, so optional links pass, and conditional
    /// picks return 0 or an empty list for rows that do not apply. With DefModes [0, 12] in row 3
    /// and no such row 12, the fault reads "BarrierCfg row 3, DefModes: 12 is not a row of
    /// DefModeCfg"; a bad value repeated in later rows is not listed again. Picks must yield ints,
    /// singly or in tuples and lists, since each value is cast to int. Keep the lambda parameter
    /// named r: the column names in the fault are found in the source text after "r.".
    /// </summary>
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

    /// <summary>What hatching and merging assume: a hatch is paid before its level is rolled.</summary>
    private static IEnumerable<TableRule> Soldiers() =>
    [
        Whole<SoldierCfg>(rows => FirstLacking(1, rows.LastOrDefault()?.lv ?? 0, rows.Select(row => row.lv))
            .Select(level => $"SoldierCfg has no soldier of level {level}, so a paid hatch of that level gives nothing")),
        Point<SoldierCfg>(row => row.RenderPos, "RenderPos"),
    ];

    /// <summary>What the battle assumes of skills, bullets, buffs and drop rules.</summary>
    private static IEnumerable<TableRule> Combat() =>
    [
        Whole<BuffCfg>(rows => rows.Where(row => !Named(row).All(id => rows.Any(other => other.id == id)))
            .Select(row => $"BuffCfg row {row.id} names a buff that does not exist")),
        Faults<BuffCfg>(row => Named(row).Contains(row.id), "hands out itself"),
        Faults<BattleSkillCfg>(row => row.UseId.Length == 0 || row.UseId.Length < row.MaxLvl,
            "needs a row in UseId for each level up to MaxLvl"),
        Point<AdSoldierAppearCfg>(row => row.StartPos, "StartPos"),
        Point<AdSoldierAppearCfg>(row => row.EndPos, "EndPos"),
        Point<DefAppearCfg>(row => row.EndPos, "EndPos"),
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
        Point<TransportResCfg>(row => row.foodPoint, "foodPoint"),
    ];

    /// <summary>What the screens read by place: a row's numbers, colours and texts, or the first or last of a list.</summary>
    private static IEnumerable<TableRule> Screens() =>
    [
        Point<FogCfg>(row => row.SkyColor, "SkyColor"),
        Point<FogCfg>(row => row.EquatorColor, "EquatorColor"),
        Point<FogCfg>(row => row.GoundColor, "GoundColor"),
        Faults<FogCfg>(row => row.id != FogSetting.MainLandFog && row.Color != "" && !Color.TryParse("#" + row.Color, out _),
            "has a Color that is not a colour"),
        Point<PetCfg>(row => row.RenderPos, "RenderPos"),
        Point<StaticTipCfg>(row => row.OffsetPos, "OffsetPos"),
        Whole<chapterCfg>(rows => rows is [.., { level: [] } last]
            ? [$"chapterCfg row {last.id}, the last, lists no level"]
            : []),
        Whole<VipCfg>(rows => FirstLacking(
                0, rows.LastOrDefault()?.Lvl ?? 0, rows.Where(row => row.Lvl == row.id).Select(row => row.id))
            .Select(level => $"VipCfg has no row of level {level} with the level as its id")),
        Faults<ShopCfg>(row => BattleProps.Contains(row.id) && row.GetSourcesNums.Length == 0,
            "is sold in battle and needs a number in GetSourcesNums"),
        Faults<ShopCfg>(row => BattleProps.Contains(row.id) && row.Icon == "" && row.GetSourcesId.Length == 0,
            "is sold in battle and needs an Icon or an item in GetSourcesId"),
        new(typeof(BattleSkillUpCfg), [typeof(BattleSkillCfg)], check => check.Rows<BattleSkillCfg>()
            .Where(skill => skill.id == BattleSkillInfoView.SummonSkill)
            .SelectMany(skill => skill.UseId)
            .SelectMany(id => check.Rows<BattleSkillUpCfg>().Where(level => level.id == id))
            .Where(level => level.ContentNum is not [_, var levels, ..] || !int.TryParse(levels, out _))
            .Select(level => $"BattleSkillUpCfg row {level.id} summons soldiers and needs a second ContentNum, "
                + "a whole number of levels")),
    ];

    /// <summary>What a spin, a purchase or a reward pays: each kind with its amount, and something on every draw.</summary>
    private static IEnumerable<TableRule> Payments() =>
    [
        Faults<TurnItemCfg>(row => !(row.GetSource != 0 && row.GetNum > 0) && !TurnTableModel.IsPetRow(row),
            "pays nothing: it needs a GetSource and a GetNum above 0, or pets in PetId"),
        Faults<TurnItemCfg>(row => row.id == TurnTableModel.GuaranteedPetRow && !TurnTableModel.IsPetRow(row),
            "is every tenth spin's promised pet and needs pets in PetId"),
        Faults<TurnItemCfg>(row => row.BaseRate < 0 || row.AddRate.Any(rate => rate < 0), "has a weight below 0"),
        Whole<TurnItemCfg>(rows => rows.Length > 0 && rows.Sum(row => (long)row.BaseRate) <= 0
            ? ["TurnItemCfg has no BaseRate above 0, so a paid spin after the first ones draws nothing"]
            : []),
        Paired<ShopCfg>(row => row.GetSourcesId, row => row.GetSourcesNums, "GetSourcesNums", "GetSourcesId"),
        Paired<FirstChargeCfg>(row => row.GetSourcesId, row => row.GetSourcesNums, "GetSourcesNums", "GetSourcesId"),
        Paired<VipCfg>(row => row.Item, row => row.ItemNum, "ItemNum", "Item"),
        Paired<PetSourceCfg>(row => row.SellGetType, row => row.LSellGetNum, "LSellGetNum", "SellGetType"),
        Paired<PetSourceCfg>(row => row.SellGetType, row => row.MSellGetNum, "MSellGetNum", "SellGetType"),
        Paired<PetSourceCfg>(row => row.SellGetType, row => row.HSellGetNum, "HSellGetNum", "SellGetType"),
        Paired<BattleSkillUpCfg>(row => row.SourcesId, row => row.SourceVals, "SourceVals", "SourcesId"),
        Paired<BattleSkillCfg>(row => row.UnLockItemId, row => row.UnLockItemNum, "UnLockItemNum", "UnLockItemId"),
        Weighted<ShopCfg>(row => row.AntUpIds, row => row.GetAntRate, "AntUpIds", "GetAntRate"),
        Weighted<ShopBoxCfg>(row => row.PetId, row => row.GetPetRate, "PetId", "GetPetRate"),
        new(typeof(PetCfg), [typeof(ShopBoxCfg)], check =>
            check.Rows<ShopBoxCfg>().Any(box => box is { id: ShopView.TopGradeBox, HugeCount: not 0, PetId: [not 0, ..] })
            && !check.Rows<PetCfg>().Any(pet => pet.PetDef == ShopView.TopGrade)
                ? [$"PetCfg has no pet of grade {ShopView.TopGrade}, which shop box {ShopView.TopGradeBox} guarantees"]
                : []),
        GlobalPair(GlobalId.FoodFinishedKinds, GlobalId.FoodFinishedAmounts),
        GlobalPair(GlobalId.UniqueAwardKinds, GlobalId.UniqueAwardAmounts),
    ];

    /// <summary>The level's layouts of monsters: its welfare chest, or its rounds.</summary>
    public static string[] Layouts(BarrierCfg level) => level.Welfare.Length > 0 ? [level.Welfare] : level.monsterArr;

    /// <summary>The shop rows that the battle's prop offer sells, in one edition or another.</summary>
    private static int[] BattleProps => [.. TipBuyPropView.HalvenRows, .. TipBuyPropView.OtherRows];

    /// <summary>The table has a row of each id.</summary>
    public static TableRule Missing<T>(IEnumerable<int> ids)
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

    /// <summary>No row is faulty.</summary>
    public static TableRule Faults<T>(Func<T, bool> isFaulty, string problem)
        where T : IConfig =>
        new(typeof(T), [], check => check.Rows<T>().Where(isFaulty).Select(row => $"{typeof(T).Name} row {row.id} {problem}"));

    /// <summary>The faults of the table as a whole.</summary>
    public static TableRule Whole<T>(Func<T[], IEnumerable<string>> faults)
        where T : IConfig => new(typeof(T), [], check => faults(check.Rows<T>()));

    /// <summary>A position or a colour that is made from the first three numbers of a column.</summary>
    private static TableRule Point<T>(Func<T, float[]> column, string name)
        where T : IConfig => Faults<T>(row => column(row).Length < 3, $"needs three numbers in {name}");

    /// <summary>Two lists read side by side, so that every kind has its amount; kinds that start with 0 are none.</summary>
    private static TableRule Paired<T>(Func<T, int[]> kinds, Func<T, int[]> amounts, string amountsName, string kindsName)
        where T : IConfig => Faults<T>(
        row => kinds(row) is [not 0, ..] and var named && amounts(row).Length < named.Length,
        $"needs one of {amountsName} for each of its {kindsName}");

    /// <summary>A paid draw by weight, which without any weight draws nothing.</summary>
    private static TableRule Weighted<T>(Func<T, int[]> ids, Func<T, int[]> weights, string idsName, string weightsName)
        where T : IConfig => Faults<T>(
        row => ids(row) is [not 0, ..] && ids(row).Zip(weights(row)).Sum(pair => (long)pair.Second) <= 0,
        $"draws from {idsName} with no weight in {weightsName}, so what is paid for gives nothing");

    /// <summary>Two rows of the global table that are read side by side.</summary>
    private static TableRule GlobalPair(int kinds, int amounts) => Whole<GlobalCfg>(rows =>
        rows.FirstOrDefault(row => row.id == kinds)?.IntValues.Length
            > (rows.FirstOrDefault(row => row.id == amounts)?.IntValues.Length ?? 0)
            ? [$"GlobalCfg row {amounts} needs an amount for each kind of row {kinds}"]
            : []);

    /// <summary>The first number from <paramref name="first"/> to <paramref name="last"/> that is not among these.</summary>
    private static IEnumerable<int> FirstLacking(int first, int last, IEnumerable<int> numbers)
    {
        // A set makes each lookup below cheap and makes the order and repetition of the numbers
        // irrelevant: several soldiers may share a level, and levels 1, 1, 2 count as 1 and 2. For
        // VipCfg the caller passes only the ids of rows whose Lvl equals their id, so a row with
        // id 2 and Lvl 3 adds nothing, and level 2 is then reported as lacking.
        var known = numbers.ToHashSet();
        // Both ends are included, and the callers take the upper end from the last row in file
        // order. For an empty table that end falls back to 0. The soldier rule starts at 1, so the
        // loop does not run and the empty table is left to Gaps to report; the VIP rule starts at
        // 0, so level 0 is tested and reported, next to the fault from NotEmpty.
        for (int number = first; number <= last; number++)
        {
            // For soldier levels 1, 1, 2, 4 the loop runs from 1 to 4: 1 and 2 are known, 3 is
            // not, and the rule says that SoldierCfg has no soldier of level 3. Numbers outside
            // the range are not looked at.
            if (!known.Contains(number))
            {
                // Stopping at the first gap keeps the rule to one line, even if a mistyped last
                // level of 5000 leaves thousands of numbers lacking. Further gaps show up once
                // this one is filled and the rules run again.
                return [number];
            }
        }
        // Reached when each number in the range is known or the range holds none. It is an empty
        // sequence and not null because the callers chain Select onto it; no number then makes no
        // text, and the rule passes.
        return [];
    }


    /// <summary>The whole numbers that a class names as constants.</summary>
    public static IEnumerable<int> ConstantsOf(Type type) =>
        type.GetFields().Select(field => field.GetRawConstantValue()).OfType<int>();

    /// <summary>
    /// Goes by the id and not by the type column, since Carry uses the answer to test that column.
    /// An ant with any id but the two fixed ones counts as Unique, so a newly added row must carry
    /// the number of Unique in type and a speedAdd above 0; for Normal alone, speedAdd may be 0. As
    /// the kind does not rest on type, a row with a wrong type is still held to the right speed
    /// rule, and both faults can be listed for it. A further fixed ant needs its own case here.
    /// </summary>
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

    /// <summary>
    /// The ids of the buffs that a row hands out, read from a list whose first number says how to
    /// read the rest. [Group, 7, 9] gives 7 and 9; [GlobalAid, 3, 7, 9] also gives 7 and 9, because
    /// its second number is not a buff id. Any other list, an empty one included, gives none.
    /// Combat uses the result twice: each id must be a row of BuffCfg, and none may be the row's
    /// own. Unlike in TableColumn, a 0 is not skipped but looked up like any id. Another special
    /// that hands out buffs needs a case here to be checked.
    /// </summary>
    private static int[] Named(BuffCfg row) => row.attribute switch
    {
        [(int)BuffSpecial.Group, .. var members] => members,
        [(int)BuffSpecial.GlobalAid, _, .. var lent] => lent,
        _ => [],
    };
}

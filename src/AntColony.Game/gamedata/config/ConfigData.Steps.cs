namespace AntColony.GameConfig;

// Which tables each step loads, in the order they arrive.
public static partial class ConfigData
{
    private static readonly TableStep mStep1 = new(
        Load<BarrierCfgReader, BarrierCfg>(r => barrier = r, Step1ConfigCheck),
        Load<BmsCfgReader, BmsCfg>(r => bms = r, Step1ConfigCheck),
        Load<BulletGroupCfgReader, BulletGroupCfg>(r => bulletgroup = r, Step1ConfigCheck),
        Load<BulletCfgReader, BulletCfg>(r => bullet = r, Step1ConfigCheck),
        Load<CaveCfgReader, CaveCfg>(r => cave = r, Step1ConfigCheck),
        Load<chapterCfgReader, chapterCfg>(r => chapter = r, Step1ConfigCheck),
        Load<DefModeCfgReader, DefModeCfg>(r => defmode = r, Step1ConfigCheck),
        Load<FogCfgReader, FogCfg>(r => fog = r, Step1ConfigCheck),
        Load<FuseCfgReader, FuseCfg>(r => fuse = r, Step1ConfigCheck),
        Load<GlobalCfgReader, GlobalCfg>(r => global = r, Step1ConfigCheck),
        Load<HangAwardCfgReader, HangAwardCfg>(r => hangaward = r, Step1ConfigCheck),
        Load<ItemGroupCfgReader, ItemGroupCfg>(r => itemgroup = r, Step1ConfigCheck),
        Load<ItemCfgReader, ItemCfg>(r => item = r, Step1ConfigCheck),
        Load<LanguageCfgReader, LanguageCfg>(r => language = r, Step1ConfigCheck),
        Load<monsterCfgReader, monsterCfg>(r => monster = r, Step1ConfigCheck),
        Load<MusicCfgReader, MusicCfg>(r => music = r, Step1ConfigCheck),
        Load<NoviceCfgReader, NoviceCfg>(r => novice = r, Step1ConfigCheck),
        Load<ResPathDefCfgReader, ResPathDefCfg>(r => respathdef = r, Step1ConfigCheck),
        Load<SignCfgReader, SignCfg>(r => sign = r, Step1ConfigCheck),
        Load<SkillCfgReader, SkillCfg>(r => skill = r, Step1ConfigCheck),
        Load<SoldierTypeUpgradeCfgReader, SoldierTypeUpgradeCfg>(r => soldiertypeupgrade = r, Step1ConfigCheck),
        Load<SoldierTypeCfgReader, SoldierTypeCfg>(r => soldiertype = r, Step1ConfigCheck),
        Load<SoldierCfgReader, SoldierCfg>(r => soldier = r, Step1ConfigCheck),
        Load<StaticTipCfgReader, StaticTipCfg>(r => statictip = r, Step1ConfigCheck),
        Load<TowerCfgReader, TowerCfg>(r => tower = r, Step1ConfigCheck),
        Load<TransportResCfgReader, TransportResCfg>(r => transportres = r, Step1ConfigCheck),
        Load<TransportCfgReader, TransportCfg>(r => transport = r, Step1ConfigCheck),
        Load<ViewFadeCfgReader, ViewFadeCfg>(r => viewfade = r, Step1ConfigCheck),
        Load<VipCfgReader, VipCfg>(r => vip = r, Step1ConfigCheck));

    private static readonly TableStep mStep2 = new(
        Load<AdSoldierAppearCfgReader, AdSoldierAppearCfg>(r => adsoldierappear = r, Step2ConfigCheck),
        Load<AdvancedWorkerAntsCfgReader, AdvancedWorkerAntsCfg>(r => advancedworkerants = r, Step2ConfigCheck),
        Load<AntRecruitCfgReader, AntRecruitCfg>(r => antrecruit = r, Step2ConfigCheck),
        Load<SpeedUpgradeCfgReader, SpeedUpgradeCfg>(r => speedupgrade = r, Step2ConfigCheck),
        Load<BattleSkillUpCfgReader, BattleSkillUpCfg>(r => battleskillup = r, Step2ConfigCheck),
        Load<BattleSkillCfgReader, BattleSkillCfg>(r => battleskill = r, Step2ConfigCheck),
        Load<BlastCfgReader, BlastCfg>(r => blast = r, Step2ConfigCheck),
        Load<BuffBallCfgReader, BuffBallCfg>(r => buffball = r, Step2ConfigCheck),
        Load<BuffCfgReader, BuffCfg>(r => buff = r, Step2ConfigCheck),
        Load<DefAppearCfgReader, DefAppearCfg>(r => defappear = r, Step2ConfigCheck),
        Load<DropBallRuleCfgReader, DropBallRuleCfg>(r => dropballrule = r, Step2ConfigCheck),
        Load<DropGroupCfgReader, DropGroupCfg>(r => dropgroup = r, Step2ConfigCheck),
        Load<FirstChargeCfgReader, FirstChargeCfg>(r => firstcharge = r, Step2ConfigCheck),
        Load<LimitGiftCfgReader, LimitGiftCfg>(r => limitgift = r, Step2ConfigCheck),
        Load<monsterDataCfgReader, monsterDataCfg>(r => monsterdata = r, Step2ConfigCheck),
        Load<PetBubbleCfgReader, PetBubbleCfg>(r => petbubble = r, Step2ConfigCheck),
        Load<PetNameCfgReader, PetNameCfg>(r => petname = r, Step2ConfigCheck),
        Load<PetSourceCfgReader, PetSourceCfg>(r => petsource = r, Step2ConfigCheck),
        Load<PetCfgReader, PetCfg>(r => pet = r, Step2ConfigCheck),
        Load<RogueGroupCfgReader, RogueGroupCfg>(r => roguegroup = r, Step2ConfigCheck),
        Load<RogueLikeCfgReader, RogueLikeCfg>(r => roguelike = r, Step2ConfigCheck),
        Load<ShopBoxCfgReader, ShopBoxCfg>(r => shopbox = r, Step2ConfigCheck),
        Load<ShopCfgReader, ShopCfg>(r => shop = r, Step2ConfigCheck),
        Load<SkillTriggerCfgReader, SkillTriggerCfg>(r => skilltrigger = r, Step2ConfigCheck),
        Load<StoryTipCfgReader, StoryTipCfg>(r => storytip = r, Step2ConfigCheck),
        Load<TurnConstCfgReader, TurnConstCfg>(r => turnconst = r, Step2ConfigCheck),
        Load<TurnItemCfgReader, TurnItemCfg>(r => turnitem = r, Step2ConfigCheck));

    private static readonly TableStep mStep3 = new(
        Load<PowerUpgradeCfgReader, PowerUpgradeCfg>(r => powerupgrade = r, Step3ConfigCheck),
        Load<ChatCfgReader, ChatCfg>(r => chat = r, Step3ConfigCheck));

    // Made when the first step is in, which keeps them out of the first frame.
    private static List<TableRule>? mRulesToRun;

    /// <summary>
    /// A table is missing, malformed or cannot be played, so its step will never finish. Carries the table's name and
    /// the first fault.
    /// </summary>
    public static event Action<string, string>? Failed;

    /// <summary>A table has failed, and no step runs its action any more.</summary>
    public static bool HasFailed { get; private set; }

    /// <summary>Loads the tables of the boot unless they are in already, then runs the action.</summary>
    public static void Step1(Action? action) => mStep1.Run(action);

    /// <summary>Loads the tables of the battle scene unless they are in already, then runs the action.</summary>
    public static void Step2(Action? action) => mStep2.Run(action);

    /// <summary>Loads the tables of the main-land scene unless they are in already, then runs the action.</summary>
    public static void Step3(Action? action) => mStep3.Run(action);

    public static void Step1ConfigCheck() => mStep1.CountDelivered();

    public static void Step2ConfigCheck() => mStep2.CountDelivered();

    public static void Step3ConfigCheck() => mStep3.CountDelivered();

    internal static void ReportFailure(string table, string reason)
    {
        Log.Error($"The table {table} cannot be loaded. {reason}");
        Fail(table, reason);
    }

    /// <summary>
    /// Runs the table rules that the tables in so far allow, each once, before anything uses those tables. The first
    /// fault stops the game; the rules are the content check's too.
    /// </summary>
    internal static bool ArePlayable()
    {
        mRulesToRun ??= [.. TableRules.All];
        var check = new TableCheck(new LoadedTables());
        var runnable = mRulesToRun.Where(check.CanRun).ToList();
        mRulesToRun.RemoveAll(runnable.Contains);
        foreach (var rule in runnable)
        {
            if (rule.FaultsIn(check).FirstOrDefault() is { } fault)
            {
                Log.Error($"The table {rule.Table.Name} cannot be played: {fault}");
                Fail(rule.Table.Name, fault);
                return false;
            }
        }
        return !HasFailed;
    }

    private static void Fail(string table, string reason)
    {
        HasFailed = true;
        Failed?.Invoke(table, reason);
    }

    private static Action Load<TReader, TRow>(Action<TReader> store, Action check)
        where TReader : TableReader<TReader, TRow>, new()
        where TRow : IConfig
    {
        return () => TableReader<TReader, TRow>.Init(reader =>
        {
            store(reader);
            check();
        });
    }
}

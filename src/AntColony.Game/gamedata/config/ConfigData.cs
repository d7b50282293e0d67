/*
 * Keeps the config tables in static fields, which the callbacks of mStep1, mStep2 and mStep3 fill.
 * Each callback stores its reader before it counts the table, so the whole step is in place when
 * the last count runs the table rules and then the step's action. A table that cannot be read
 * leaves its field null and holds that action back. The null! initialisers only quiet the
 * compiler, so code must wait for the right step before it uses a field.
 */
namespace AntColony.GameConfig;

/// <summary>Every loaded table. A table is null until its step has delivered it, and never changes afterwards.</summary>
public static partial class ConfigData
{
    // Step 1: from the boot on.
    public static BarrierCfgReader barrier = null!;
    public static BmsCfgReader bms = null!;
    public static BulletGroupCfgReader bulletgroup = null!;
    public static BulletCfgReader bullet = null!;
    public static CaveCfgReader cave = null!;
    public static chapterCfgReader chapter = null!;
    public static FogCfgReader fog = null!;
    public static FuseCfgReader fuse = null!;
    public static GlobalCfgReader global = null!;
    public static HangAwardCfgReader hangaward = null!;
    /// <summary>
    /// DropGroup reads a row's content as triples of item, count and weight: "5+2+30+6+1+70" yields
    /// two of item 5 on rolls 1 to 30 and one of item 6 on 31 to 100.
    /// </summary>
    public static ItemGroupCfgReader itemgroup = null!;
    public static ItemCfgReader item = null!;
    public static LanguageCfgReader language = null!;
    public static monsterCfgReader monster = null!;
    public static MusicCfgReader music = null!;
    public static NoviceCfgReader novice = null!;
    public static ResPathDefCfgReader respathdef = null!;
    public static SignCfgReader sign = null!;
    public static SkillCfgReader skill = null!;
    public static SoldierTypeUpgradeCfgReader soldiertypeupgrade = null!;
    public static SoldierTypeCfgReader soldiertype = null!;
    public static SoldierCfgReader soldier = null!;
    public static StaticTipCfgReader statictip = null!;
    public static TowerCfgReader tower = null!;
    public static TransportResCfgReader transportres = null!;
    public static TransportCfgReader transport = null!;
    public static ViewFadeCfgReader viewfade = null!;
    public static VipCfgReader vip = null!;

    // Step 2: from the first arrival in the battle scene on.
    public static AdSoldierAppearCfgReader adsoldierappear = null!;
    public static AdvancedWorkerAntsCfgReader advancedworkerants = null!;
    public static AntRecruitCfgReader antrecruit = null!;
    public static SpeedUpgradeCfgReader speedupgrade = null!;
    public static BattleSkillUpCfgReader battleskillup = null!;
    public static BattleSkillCfgReader battleskill = null!;
    public static BlastCfgReader blast = null!;
    public static BuffBallCfgReader buffball = null!;
    public static BuffCfgReader buff = null!;
    public static DefAppearCfgReader defappear = null!;
    /// <summary>
    /// Loaded by mStep1 together with the boot tables, so it does not wait for step 2.
    /// </summary>
    public static DefModeCfgReader defmode = null!;
    public static DropBallRuleCfgReader dropballrule = null!;
    /// <summary>
    /// Content holds pairs of item group and percent chance: with "3+100+4+25" group 3 takes part
    /// every time, group 4 on rolls up to 25. DropCount then picks from itemgroup, so it needs
    /// steps 1 and 2.
    /// </summary>
    public static DropGroupCfgReader dropgroup = null!;
    public static FirstChargeCfgReader firstcharge = null!;
    public static LimitGiftCfgReader limitgift = null!;
    public static monsterDataCfgReader monsterdata = null!;
    public static PetBubbleCfgReader petbubble = null!;
    public static PetNameCfgReader petname = null!;
    public static PetSourceCfgReader petsource = null!;
    public static PetCfgReader pet = null!;
    public static RogueGroupCfgReader roguegroup = null!;
    public static RogueLikeCfgReader roguelike = null!;
    public static ShopBoxCfgReader shopbox = null!;
    public static ShopCfgReader shop = null!;
    public static SkillTriggerCfgReader skilltrigger = null!;
    public static StoryTipCfgReader storytip = null!;
    public static TurnConstCfgReader turnconst = null!;
    public static TurnItemCfgReader turnitem = null!;

    // Step 3: only the main-land state loads these, so readers must expect them to be absent.
    public static PowerUpgradeCfgReader? powerupgrade;
    public static ChatCfgReader? chat;
}

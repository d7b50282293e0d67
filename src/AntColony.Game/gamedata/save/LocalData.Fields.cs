namespace AntColony.GameData;

// The saved fields. Their names and order are the file format; lists of "pair entries" hold texts such as "3|12".
public sealed partial class LocalData
{
    // Ledger
    public string pCoin = ""; // coins as decimal digits
    public ulong pEnergy; // diamonds
    public ulong pSkillPiece1;
    public ulong pSkillPiece2;
    public ulong pSkillPiece3;
    public ulong pSkillPiece4;
    public ulong pSkillPiece5;
    public ulong pSkillPiece6;
    public ulong pSkillPiece7;
    public ulong pSkillPiece8;
    public ulong pAtkProp1; // attack prop count
    public ulong pPowerRecProp1; // power-recovery prop count
    public ulong pPetProp; // pet material count
    public string pCostCoin = ""; // total coins ever spent, decimal digits
    public string pCostEnergy = ""; // total diamonds ever spent, decimal digits; read by VIP

    // Ant base
    public List<string> pListAntTrain = []; // training levels, pair entries

    // Offline
    public string pOffLineRecordDate = ""; // date of the last pause or quit save; unused

    // Ant base
    public int pPureCount; // number of hatches made
    public int pPureEggStep; // egg step of the hatch room, read when the hatched soldier is chosen
    public List<int> pListSoldierId = []; // soldier ids the player has unlocked
    public List<string> pListPureAnts = []; // owned ants, pair entries of soldier id and count
    public List<int> pListLowRankAnt = []; // soldier ids consulted by the reveal rule of hatched ants

    // Progress
    public int pChapterSection; // current level id
    public List<string> pListChapterAntInfo = []; // one progress text per transport chapter
    public List<string> pListSectionTransportInfo = []; // unused
    public List<int> pListChapterUnLock = []; // ids of passed levels

    // Sign-in
    public int pSignCount; // days signed
    public int pSignDay; // current sign-in day
    public string pSignDate = ""; // date of the last sign-in
    public string pDoubleSignDate = ""; // date of the last doubled sign-in
    public string pSignDayUpdate = ""; // date the sign-in view was last shown; unused

    // Novice guide
    public List<int> pListTaskId = []; // finished tutorial step ids

    // Prop buffs
    public string pAtkBufDate = ""; // time stamp of the timed attack buff
    public string pRecBufDate = ""; // time stamp of the timed recovery buff
    public bool pIsFirstActAtkBuf; // attack buff used for the first time
    public bool pIsFirstActRecBuf; // recovery buff used for the first time

    // Gifts
    public string pLimitGiftDate = ""; // unused
    public int pLimitGiftWacthCount; // ads watched for the limited gift
    public int pLimitGiftId; // current limited gift row id

    // VIP
    public int pADWactchCount; // rewarded ads watched in total
    public string pVipGetDate = ""; // date of the daily VIP reward
    public string pVipDoubleGetDate = ""; // date of the doubled VIP reward

    // Ant base
    public List<string> pListRoomStage = []; // stage entries of the ant base room, pair entries

    // Battle skills
    public List<string> pListBattleSkill = []; // skill slots, pair entries
    public List<string> pListBattleSkillInfo = []; // progress texts of skill records
    public List<string> pListBattleSkillHad = []; // progress texts of owned skills

    // Rating prompt
    public string pGoodCommonDate = ""; // day of the pass counter
    public bool pIsHadGoodCommon; // the player has rated
    public int pPassGoodCommonCount; // levels passed on that day

    // Language
    public string pLanguageType = ""; // chosen language as the decimal number of the language

    // Ant base
    public List<string> pListHatchInfo = []; // hatch records as JSON text
    public int pHatchLvl; // unused

    // Shop
    public List<string> pListShop = []; // goods purchase records as JSON text
    public string pShopDate = ""; // date of the shop's daily reset
    public List<int> pListShopPet = []; // pet ids offered in the shop
    public int pShopPetId; // current shop pet

    // Ant base
    public int pGuideMergeCount; // merge counter consulted by the merge rule while it is at most 1

    // Ant store
    public List<string> pListStore = []; // store records as JSON text

    // Pets
    public List<int> pListDiePetId = []; // pet ids listed on the rebirth panel
    public List<string> pListStorePet = []; // pets stored in the pet cave

    // Ant base
    public List<int> pListHadPureAnt = []; // soldier ids seen before (a newly hatched soldier not in it gets its reveal view)

    // Wheel
    public int pTurnHistoryRecord; // spins counted for the history; only read
    public int pTurnNoPet; // spins without a pet
    public string pTurnUpdateDate = ""; // date of the daily reset
    public int pTurnResetCount; // resets used today
    public int pTurnStartCount; // spins made today

    // Ant base
    public string pAutoOnDate = ""; // end time of the automatic merge
    public bool pIsAutoOn; // automatic merge active

    // Shop
    public int pShopBoxTotalCount; // boxes opened in total

    // Battle
    public bool pIsFirstAdSoldier; // unused

    // Carry
    public string pCarrySpeedDate = ""; // time of the last speed boost (the remaining boost time is derived from it)
    public int pCarryCruitLvl; // recruit level
    public List<int> pListUniqueWorkAnt = []; // unique worker ants owned
    public int pCarrySuperWorkAnt; // number of super worker ants already granted
    public List<string> pListWorkShop = []; // worker-ant shop records as JSON text
    public bool pCanCarryUniqueAward; // unique award available
    public string pCarryOffDate = ""; // date the carry game was left (offline reward)
    public string pPaidFood = ""; // the food record whose deliveries the coins include, as JSON; empty in older saves

    // Shop
    public List<string> pListShopBox = []; // box records as JSON text

    // Pets
    public List<string> pListNewPet = []; // newly obtained pets as JSON text
    public int pPetPopId; // pet chosen for battle
    public bool pIsFirstPetUp; // first pet level-up done

    // First purchase
    public bool pIsGetFirstCharge; // first-purchase pack bought

    // Welfare
    public List<int> pListBuyAntWelfareId = []; // welfare bundles bought

    // Carry
    public float pOnLineTime; // online seconds counted for the online reward

    // Other
    public bool pIsFirstDone; // unused
}

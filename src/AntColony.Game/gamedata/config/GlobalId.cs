namespace AntColony.GameConfig;

/// <summary>The rows of the global table.</summary>
public static class GlobalId
{
    // The level from which a feature is open.
    public const int SignInLevel = 11;
    public const int HatchLevel = 12;
    public const int AntStoreLevel = 13;
    public const int LimitGiftLevel = 15;
    public const int VipLevel = 16;
    public const int BattleSkillLevel = 21;
    public const int ShopLevel = 22;
    public const int BuffBallLevel = 27;
    public const int CaptureLevel = 30;
    public const int IdleRewardLevel = 34;
    public const int WheelLevel = 36;
    public const int CardFlopLevel = 38;
    public const int AntWelfareLevel = 46;
    public const int FirstChargeLevel = 56;
    public const int PetLevel = 60;
    public const int CarryLevel = 72;

    /// <summary>Diamonds for raising a carry upgrade on the older main-land screen.</summary>
    public const int CarryUpgradeDiamonds = 1;

    /// <summary>The tutorial step that is the opening story.</summary>
    public const int OpeningStoryStep = 6;

    /// <summary>Up to this level the tutorial starts over at every boot.</summary>
    public const int LastGuidedLevel = 7;

    /// <summary>Least and most of the carry reward.</summary>
    public const int CarryRewardRange = 8;

    /// <summary>Popups greet the player only above this level.</summary>
    public const int PopupQueueAfterLevel = 10;

    /// <summary>Tutorial steps that run again until level 1 is passed.</summary>
    public const int FirstLevelGuideSteps = 14;

    /// <summary>The second battle-skill slot opens once this level is passed.</summary>
    public const int SecondSkillSlotAfterLevel = 18;

    /// <summary>Levels whose win screen offers no doubling.</summary>
    public const int NoDoubleRewardLevels = 19;

    /// <summary>Loudest volume of battle sounds.</summary>
    public const int FightVolumeCap = 20;

    /// <summary>Coins offered by the shortage tip in the Halven editions.</summary>
    public const int ShortageCoinsHalven = 23;

    /// <summary>Coins offered by the shortage tip in the other editions.</summary>
    public const int ShortageCoins = 24;

    /// <summary>Diamonds offered by the shortage tip in the Halven editions.</summary>
    public const int ShortageDiamondsHalven = 25;

    /// <summary>Diamonds offered by the shortage tip in the other editions.</summary>
    public const int ShortageDiamonds = 26;

    /// <summary>Hit points an enemy loses between two buff balls.</summary>
    public const int BuffBallHpInterval = 28;

    /// <summary>Seconds until a buff ball collects itself.</summary>
    public const int BuffBallSeconds = 29;

    /// <summary>Hit points an enemy loses between two balls in a welfare level.</summary>
    public const int WelfareBallHpInterval = 31;

    /// <summary>The level that opens automatic merging, and the minutes that one ad buys.</summary>
    public const int AutoMerge = 39;

    /// <summary>The level that opens the offer, the seconds left at which it shows, and the seconds it adds.</summary>
    public const int AdSoldierOffer = 40;

    /// <summary>The ad card's soldier: base id, level divisor, step.</summary>
    public const int AdCardSoldier = 41;

    /// <summary>Shop ids of the ant welfare bundles, in the order offered.</summary>
    public const int AntWelfareGoods = 47;

    /// <summary>The guaranteed pet of shop box 1.</summary>
    public const int FirstBoxPet = 59;

    /// <summary>Seconds that one level of the speed boost lasts.</summary>
    public const int CarrySpeedSeconds = 64;

    /// <summary>Super worker ants in one call.</summary>
    public const int SuperWorkerCount = 65;

    /// <summary>Kinds of the unique worker ant's award.</summary>
    public const int UniqueAwardKinds = 66;

    /// <summary>Amounts of the unique worker ant's award.</summary>
    public const int UniqueAwardAmounts = 67;

    /// <summary>Kinds granted when a food is used up.</summary>
    public const int FoodFinishedKinds = 68;

    /// <summary>Amounts granted when a food is used up.</summary>
    public const int FoodFinishedAmounts = 69;

    /// <summary>Coins for one piece of food brought home.</summary>
    public const int CoinsPerFoodPiece = 70;

    /// <summary>Coins and diamonds a minute away, for each recruit level.</summary>
    public const int OfflineRewardRates = 71;

    /// <summary>Most minutes that the online reward counts.</summary>
    public const int OnlineMinutesCap = 73;

    /// <summary>Coins and diamonds a minute of play, for each recruit level.</summary>
    public const int OnlineRewardRates = 74;
}

namespace AntColony.Carry;

/// <summary>The coins a second that transport chapters bring in. Nothing registers a chapter or starts the payment.</summary>
public sealed class IncomeManager : SceneSingleton<IncomeManager>
{
    /// <summary>The speed at which a trip would take no time; every worker must stay below it.</summary>
    public const float SpeedLimit = 100;

    private const int PaymentsBetweenSaves = 10;

    private float mTimer;
    private int mSaveCount;

    public bool mIsActive { get; set; }

    public int mVipMulVal { get; set; }

    /// <summary>The chapters that pay.</summary>
    public List<Income> mListPassChapter { get; } = [];

    public bool pHasInCome => mListPassChapter.Count > 0;

    public int pSourceDoubleVal { get; private set; }

    public static Income GetCommonChapterIncome(ChapterAntInfo info)
    {
        TransportCfg? chapter = ConfigData.transport.GetById(info.pChapterId);
        AdvancedWorkerAntsCfg? worker = chapter is null ? null : ConfigData.advancedworkerants.GetById(chapter.ant);
        return new Income(
            info.pAntRecruitLvl,
            (ConfigData.speedupgrade.GetById(info.pSpeedLvl)?.speed ?? 1) + (worker?.speedAdd ?? 0),
            (ConfigData.powerupgrade?.GetById(info.pStrengthLvl)?.power ?? 0) + (worker?.powerAdd ?? 0),
            chapter?.price ?? 1);
    }

    /// <summary>Chapters earn nothing while the game is closed.</summary>
    public static bool HasOfflineIncome(out ulong amount)
    {
        amount = 0;
        return false;
    }

    public int GetOnLineIncome(ChapterAntInfo info) => CalculateInomceVal(GetCommonChapterIncome(info));

    public int CalculateInomceVal(Income income) =>
        GetMulVal() * (int)(income.Price * (income.Recruit * income.Power) / (SpeedLimit - income.Speed));

    public int GetMulVal() => Math.Max(1, pSourceDoubleVal + mVipMulVal);

    public int GetOffMul() => Math.Max(1, mVipMulVal);

    public void GetDoubleSourceInfo(object[] args) => pSourceDoubleVal = args is [int factor and >= 2, ..] ? factor : 0;

    /// <summary>Pays the registered chapters' income once a second.</summary>
    public void OnUpdate(float deltaTime)
    {
        if (!mIsActive || !pHasInCome || (mTimer += deltaTime) < 1)
        {
            return;
        }

        mTimer = 0;
        int coins = mListPassChapter.Sum(CalculateInomceVal);
        EventManager.Instance.Notify(ListenID.INCOME_SOURCE_VAL, coins);
        LocalData.Instance.SetProperty(ESourceType.Coin, coins, true);
        if (++mSaveCount >= PaymentsBetweenSaves)
        {
            mSaveCount = 0;
            LocalData.Instance.Save();
        }
    }

    public readonly record struct Income(float Recruit, float Speed, float Power, float Price);
}

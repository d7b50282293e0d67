namespace AntColony.Carry;

// The speed boost, which wears off a level at a time, and the recruits, who stay.
public sealed partial class CarryView
{
    private const float MaxHintSeconds = 10;

    private UIButton mBtnSpeed = null!;
    private UIButton mBtnCruit = null!;
    private int mSpeedLvl;
    private float mReduceTimer;
    private float mCruitTimer;

    private static int MAX_SPEED_LVL => ConfigData.speedupgrade.speedupgrade[^1].id;

    private static int MAX_CRUIT_LVL => ConfigData.antrecruit.antrecruit[^1].id;

    private static float REDUCE_TIME => ConfigData.global.Float(GlobalId.CarrySpeedSeconds);

    private static UpgradePrice? RecruitPrice =>
        LocalData.Instance.pCarryCruitLvl is var level && level < MAX_CRUIT_LVL && ConfigData.antrecruit.GetById(level) is { } row
            ? new(row.coin, row.energy, row.ad)
            : null;

    /// <summary>The seconds of boost that are paid for and not used up; never more than every level holds.</summary>
    private static double BoostLeft => ExtendFunc.TimeLeft(
        ref LocalData.Instance.pCarrySpeedDate, TimeSpan.FromSeconds(MAX_SPEED_LVL * REDUCE_TIME)).TotalSeconds;

    private UpgradePrice? SpeedPrice =>
        mSpeedLvl < MAX_SPEED_LVL && ConfigData.speedupgrade.GetById(mSpeedLvl) is { } row
            ? new(row.coin, row.energy, row.ad)
            : null;

    private void InitSpeed()
    {
        mReduceTimer = 0;
        if (BoostLeft > 0)
        {
            mSpeedLvl = 1 + (int)Math.Min(Math.Ceiling(BoostLeft / REDUCE_TIME), MAX_SPEED_LVL);
        }
        else
        {
            LocalData.Instance.pCarrySpeedDate = "";
        }

        SetSpeedLevel(mSpeedLvl);
    }

    private void SetSpeedLevel(int level)
    {
        Workers.pAddSpeedLvl = mSpeedLvl = Math.Clamp(level, 1, MAX_SPEED_LVL);
        EventManager.Instance.Notify(ListenID.TRANSPORT_SPEED_UP);
        mBtnSpeed.BindText("TxtSpeedLvl").SetSimpleTxt(mSpeedLvl < MAX_SPEED_LVL ? $"Lv.{mSpeedLvl}" : "Max");
        RefreshPrices([]);
    }

    private void DecaySpeed(float deltaTime)
    {
        if (mSpeedLvl > 1 && (mReduceTimer += deltaTime) >= REDUCE_TIME)
        {
            mReduceTimer = 0;
            SetSpeedLevel(mSpeedLvl - 1);
        }
    }

    private void RaiseSpeed()
    {
        LocalData.Instance.pCarrySpeedDate =
            LocalData.DateText(TimeManager.Instance.mNowDate.AddSeconds(BoostLeft + REDUCE_TIME));
        LocalData.Instance.Save();
        EventManager.Instance.Notify(ListenID.SPEEDUP_EFT_STATUE);
        SetSpeedLevel(mSpeedLvl + 1);
    }

    private void InitRecruit()
    {
        var save = LocalData.Instance;
        save.pCarryCruitLvl = Math.Clamp(save.pCarryCruitLvl, ConfigData.antrecruit.antrecruit[0].id, MAX_CRUIT_LVL);
        RefreshPrices([]);
    }

    private void RefreshPrices(object[] data)
    {
        UpgradePrice.Show(mBtnSpeed, "Speed", SpeedPrice);
        UpgradePrice.Show(mBtnCruit, "Cruit", RecruitPrice);
        mBtnCruit.BindText("TxtCruitLvl").SetText(LocalData.Instance.pCarryCruitLvl);
    }

    private void OnRecruitClick()
    {
        if (RecruitPrice is { IsCurrency: true } or { IsAd: true })
        {
            RecruitPrice.Value.Pay(Recruit);
        }
        else if (RecruitPrice is null && Time.Real >= mCruitTimer)
        {
            mCruitTimer = Time.Real + MaxHintSeconds;
            Toast.Show("已满级");
        }
    }

    private void Recruit()
    {
        TavrikSdk.SendEvent($"antLevel_{++LocalData.Instance.pCarryCruitLvl}");
        LocalData.Instance.Save();
        Workers.CreateWorkAnt(CarryAntManager.NormalAntId, isRecruit: true);
        RefreshPrices([]);
    }
}

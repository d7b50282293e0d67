/*
 * Runs the speed and recruit buttons of the carry screen. OnShow calls InitSpeed and InitRecruit,
 * and OnUpdate calls DecaySpeed. A click hands RaiseSpeed or Recruit to UpgradePrice.Pay, which
 * runs it once the price is met. The speed level is held in mSpeedLvl, with only the boost's end
 * time in the save, while the recruit level is kept in the save itself.
 */
namespace AntColony.Carry;

// The speed boost, which wears off a level at a time, and the recruits, who stay.
public sealed partial class CarryView
{
    private const float MaxHintSeconds = 10;

    private UIButton mBtnSpeed = null!;
    private UIButton mBtnCruit = null!;
    private int mSpeedLvl;
    private float mReduceTimer;
    /// <summary>
    /// The real time before which the top-level hint is not shown again.
    /// </summary>
    private float mCruitTimer;
    /// <summary>
    /// Kept so that a change of resources can recolour the price without looking it up again; kind
    /// 0 means there is no currency price.
    /// </summary>
    private (int Kind, int Amount) mCruitCostNum;

    /// <summary>
    /// Takes the id of the last row, so the table must be ordered with the highest level at the
    /// end.
    /// </summary>
    private static int MAX_SPEED_LVL => ConfigData.speedupgrade.speedupgrade[^1].id;

    private static int MAX_CRUIT_LVL => ConfigData.antrecruit.antrecruit[^1].id;

    private static float REDUCE_TIME => ConfigData.global.Float(GlobalId.CarrySpeedSeconds);

    private static UpgradePrice? RecruitPrice =>
        ConfigData.antrecruit.GetById(LocalData.Instance.pCarryCruitLvl) is { } row ? new(row.coin, row.energy, row.ad) : null;

    private static bool IsRecruitTop => LocalData.Instance.pCarryCruitLvl >= MAX_CRUIT_LVL;

    /// <summary>The seconds of boost that are paid for and not used up; never more than every level holds.</summary>
    private static double BoostLeft => ExtendFunc.TimeLeft(
        ref LocalData.Instance.pCarrySpeedDate, TimeSpan.FromSeconds(MAX_SPEED_LVL * REDUCE_TIME)).TotalSeconds;

    private UpgradePrice? SpeedPrice =>
        ConfigData.speedupgrade.GetById(mSpeedLvl) is { } row ? new(row.coin, row.energy, row.ad) : null;

    private bool IsSpeedTop => mSpeedLvl >= MAX_SPEED_LVL;

    /// <summary>
    /// Level 1 is the boost's floor and each level above it a stretch of time paid for, so the level on return is one more
    /// than the stretches left.
    /// </summary>
    private void InitSpeed()
    {
        mReduceTimer = 0;
        if (BoostLeft > 0)
        {
            // With stretches of 60 seconds, 150 seconds left round up to 3 stretches and give
            // level 4.
            mSpeedLvl = 1 + (int)Math.Min(Math.Ceiling(BoostLeft / REDUCE_TIME), MAX_SPEED_LVL);
        }
        else
        {
            LocalData.Instance.pCarrySpeedDate = "";
        }

        // A full boost needs this upper bound: with a top level of 5 and 5 stretches left, the sum
        // above is 6. The lower bound lifts a new view's 0 to 1.
        mSpeedLvl = Math.Clamp(mSpeedLvl, 1, MAX_SPEED_LVL);
        RefreshSpeed();
    }

    private void RefreshSpeed()
    {
        UpgradePrice.Show(mBtnSpeed, "Speed", SpeedPrice, IsSpeedTop);
        // The new level is set before the event goes out, so a listener that reads it gets the
        // current one.
        Workers.pAddSpeedLvl = mSpeedLvl;
        EventManager.Instance.Notify(ListenID.TRANSPORT_SPEED_UP);
        mBtnSpeed.BindText("TxtSpeedLvl").SetSimpleTxt(IsSpeedTop ? "Max" : $"Lv.{mSpeedLvl}");
    }

    private void DecaySpeed(float deltaTime)
    {
        // The level test comes first, so the timer stands still at level 1.
        if (mSpeedLvl > 1 && (mReduceTimer += deltaTime) >= REDUCE_TIME)
        {
            mReduceTimer = 0;
            mSpeedLvl = Math.Max(1, mSpeedLvl - 1);
            RefreshSpeed();
        }
    }

    private void OnSpeedClick()
    {
        if (!IsSpeedTop && SpeedPrice is { } price)
        {
            price.Pay(RaiseSpeed);
        }
    }

    /// <summary>Each level bought adds a stretch of boost to the time still left.</summary>
    private void RaiseSpeed()
    {
        // The saved date is when the boost ends. With 30 seconds left and a stretch of 60, it
        // becomes 90 seconds from now.
        LocalData.Instance.pCarrySpeedDate =
            LocalData.DateText(TimeManager.Instance.mNowDate.AddSeconds(BoostLeft + REDUCE_TIME));
        LocalData.Instance.Save();
        mSpeedLvl++;
        EventManager.Instance.Notify(ListenID.SPEEDUP_EFT_STATUE);
        RefreshSpeed();
    }

    private void InitRecruit()
    {
        var save = LocalData.Instance;
        // Forces a saved level into the table's range, so that a price can be looked up and the
        // level can serve as a multiplier.
        save.pCarryCruitLvl = Math.Clamp(save.pCarryCruitLvl, ConfigData.antrecruit.antrecruit[0].id, MAX_CRUIT_LVL);
        RefreshRecruit();
    }

    private void RefreshRecruit()
    {
        var price = IsRecruitTop ? null : RecruitPrice;
        mCruitCostNum = price?.Cost ?? (0, 0);
        UpgradePrice.Show(mBtnCruit, "Cruit", price, IsRecruitTop);
        mBtnCruit.BindText("TxtCruitLvl").SetText(LocalData.Instance.pCarryCruitLvl);
    }

    private void RecolourRecruit(object[] data)
    {
        if (mCruitCostNum.Kind != 0)
        {
            UpgradePrice.Recolour(mBtnCruit, "Cruit", mCruitCostNum);
        }
    }

    private void OnRecruitClick()
    {
        if (IsRecruitTop)
        {
            if (Time.Real >= mCruitTimer)
            {
                mCruitTimer = Time.Real + MaxHintSeconds;
                Toast.Show("已满级");
            }
        }
        else if (RecruitPrice is { IsCurrency: true } or { IsAd: true })
        {
            RecruitPrice.Value.Pay(Recruit);
        }
    }

    private void Recruit()
    {
        // The level is raised inside this text, so the line does more than report: going from 3 to
        // 4 sends antLevel_4. RefreshRecruit below relies on the raised level.
        TavrikSdk.SendEvent($"antLevel_{++LocalData.Instance.pCarryCruitLvl}");
        Workers.CreateWorkAnt(CarryAntManager.NormalAntId, isRecruit: true);
        RefreshRecruit();
    }
}

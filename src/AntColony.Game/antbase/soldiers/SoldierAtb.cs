/*
 * Computes a soldier's fight values from two config rows found once in the constructor: the
 * soldier's own row and the row of its type. GetBasicProperty gives the raw float of one stat, and
 * GetTotalProperty turns it into the whole number for fights and screens by way of Whole. The
 * numbers come from the soldier's row alone, but a missing type row also makes them read as 1.
 * Nothing is written after construction, so an instance can be shared.
 */
namespace AntColony.AntBase;

/// <summary>The fight values of one soldier. Training changes none of them; without its rows a value reads as 1.</summary>
public sealed class SoldierAtb
{
    /// <summary>
    /// The grow columns count in ten-thousandths, so 10000 leaves a stat as it is.
    /// </summary>
    private const float TenThousandth = 0.0001f;
    private const int CritPercent = 10;
    private const int CritDamagePercent = 150;

    private readonly SoldierCfg? mSoldierCfg;
    private readonly SoldierTypeCfg? mSoldierTypeCfg;

    /// <summary>
    /// An unknown id is logged and does not throw; the object then stays usable with its fallback
    /// values.
    /// </summary>
    public SoldierAtb(int soldierId)
    {
        mSoldierCfg = ConfigData.soldier.GetById(soldierId);
        if (mSoldierCfg is null)
        {
            Log.Error($"SoldierCfg config isn't contain id {soldierId}");
            return;
        }

        mSoldierTypeCfg = ConfigData.soldiertype.GetById(mSoldierCfg.type);
        if (mSoldierTypeCfg is null)
        {
            Log.Error($"SoldierTypeCfg config isn't contain id {mSoldierCfg.type}");
        }
    }

    public enum ESoldierProperty { Hp, Ap, Dp, ApRange, ApCd, Sp, Power, SoldierLv }

    public enum EFightProperty
    {
        HpTotal, AtkTotal, DefTotal, StrikeRate, StrikeDamage, SpeedTotal, AtkRangeTotal, AtkRangeCD, CostPower, FightPower,
    }

    /// <summary>The one figure that stands for hit points, attack and defence together.</summary>
    public static int FightPowerOf(float hp, float attack, float defence) =>
        (int)MathF.Ceiling((hp * 0.67f) + (attack * 3f) + (defence * 3.34f));

    /// <summary>
    /// Both rows must exist before a column is read. Only hit points, attack and defence are scaled
    /// by their grow column: 155 with a growth of 10500 gives 162.75.
    /// </summary>
    public float GetBasicProperty(ESoldierProperty property) => mSoldierCfg is not { } row || mSoldierTypeCfg is null
        ? 1
        : property switch
        {
            ESoldierProperty.Hp => Grown(row.hp, row.hpGrow),
            ESoldierProperty.Ap => Grown(row.ap, row.apGrow),
            ESoldierProperty.Dp => Grown(row.dp, row.dpGrow),
            ESoldierProperty.ApRange => row.apRange,
            ESoldierProperty.ApCd => row.apCd,
            ESoldierProperty.Sp => row.sp,
            ESoldierProperty.Power => row.power,
            ESoldierProperty.SoldierLv => row.lv,
            _ => 1,
        };

    /// <summary>
    /// The two strike values are constants that need no rows. Fight power is built from values
    /// already rounded up, so without rows it is 0.67 + 3 + 3.34 = 7.01, which becomes 8.
    /// </summary>
    public int GetTotalProperty(EFightProperty property, int defaultTrainLvl = -1) => property switch
    {
        EFightProperty.HpTotal => Whole(ESoldierProperty.Hp),
        EFightProperty.AtkTotal => Whole(ESoldierProperty.Ap),
        EFightProperty.DefTotal => Whole(ESoldierProperty.Dp),
        EFightProperty.StrikeRate => CritPercent,
        EFightProperty.StrikeDamage => CritDamagePercent,
        EFightProperty.SpeedTotal => Whole(ESoldierProperty.Sp),
        EFightProperty.AtkRangeTotal => Whole(ESoldierProperty.ApRange),
        EFightProperty.AtkRangeCD => Whole(ESoldierProperty.ApCd),
        EFightProperty.CostPower => Whole(ESoldierProperty.Power),
        EFightProperty.FightPower =>
            FightPowerOf(Whole(ESoldierProperty.Hp), Whole(ESoldierProperty.Ap), Whole(ESoldierProperty.Dp)),
        _ => 1,
    };

    // The product of the top soldiers' values does not fit 32 bits.
    private static float Grown(int stat, int grow) => (long)stat * grow * TenThousandth;

    /// <summary>
    /// Rounds up, so 162.75 reads as 163.
    /// </summary>
    private int Whole(ESoldierProperty property) => (int)MathF.Ceiling(GetBasicProperty(property));
}

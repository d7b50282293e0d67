namespace AntColony.Carry;

/// <summary>Counts the time played outside the carry screen, which earns the online reward.</summary>
public sealed class CarryOnLogic : PlainSingleton<CarryOnLogic>
{
    private const float SecondsPerMinute = 60;

    private float mTimer;

    /// <summary>The level from which the carry world is open.</summary>
    public int OpenSectionId { get; private set; }

    /// <summary>The most seconds that count.</summary>
    public float TotalTimer { get; private set; }

    public bool IsOutCarryView { get; set; } = true;

    private bool IsOpen => GameChapterLogic.Instance.mSectionId >= OpenSectionId;

    public void InitInfo()
    {
        OpenSectionId = ConfigData.global.Int(GlobalId.CarryLevel);
        TotalTimer = ConfigData.global.Int(GlobalId.OnlineMinutesCap) * SecondsPerMinute;
        mTimer = Math.Clamp(LocalData.Instance.pOnLineTime, 0, TotalTimer);
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
    }

    public bool IsCanOpenAward() => mTimer >= SecondsPerMinute;

    public float GetOnMintues() => MathF.Ceiling(mTimer / SecondsPerMinute);

    public void ResetOnMintues() => LocalData.Instance.pOnLineTime = mTimer = 0;

    /// <summary>Puts the counted time into the save record, but not the record into its file.</summary>
    public void Save()
    {
        if (IsOpen)
        {
            LocalData.Instance.pOnLineTime = mTimer;
        }
    }

    private void OnUpdate(float deltaTime)
    {
        if (IsOpen && IsOutCarryView)
        {
            mTimer = Math.Min(mTimer + deltaTime, TotalTimer);
        }
    }
}

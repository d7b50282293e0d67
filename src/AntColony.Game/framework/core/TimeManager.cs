/*
 * Keeps the game's clock, its pause and two timers for native ads. SetNowDate sets the clock,
 * which the frame update moves on once a server time has been parsed. The same update runs the ad
 * timer for where the player is, battle or main land, while the other keeps its count. Pausing
 * works through Time.Scale, and mIsPauseGame marks that the earlier scale is stored for
 * GameResume.
 */
using System.Globalization;

namespace AntColony.Framework;

/// <summary>The game's "now", taken from the server and advanced by whole seconds, and its pause.</summary>
public sealed class TimeManager : ManagerSystem<TimeManager>
{
    /// <summary>
    /// These two are positions in the store data's NativeAllSeting list.
    /// </summary>
    private const int BattleAdEntry = 0;
    private const int HostAdEntry = 1;

    private float mLastTimeScale = 1;
    private bool mIsPauseGame;
    private float mGameStartTime;
    private float mTimer;
    private bool mIsNetTime;
    private float mHostTime;
    private float mBattleTime;

    /// <summary>The current local date and time.</summary>
    public DateTime mNowDate { get; set; }

    public DateTime GetServerDateTime() => mNowDate;

    public float GetTotalGameTime() => Time.Real - mGameStartTime;

    /// <summary>Applies the server time; without one the clock stands at the device's time.</summary>
    public void SetNowDate()
    {
        mNowDate = Time.UtcNow.ToLocalTime();
        if (long.TryParse(NetManager.Instance.NET_TIME_DATE, CultureInfo.InvariantCulture, out long seconds))
        {
            mNowDate = ExtendFunc.GetDateTimeByTick(TimeSpan.FromSeconds(seconds));
            mIsNetTime = true;
        }
    }

    public void GamePause()
    {
        // A second pause must not store the scale again: it would save 0, and GameResume would
        // then leave the game frozen.
        if (!mIsPauseGame)
        {
            mLastTimeScale = Time.Scale;
            Time.Scale = 0;
            mIsPauseGame = true;
        }
    }

    public void GameResume()
    {
        if (mIsPauseGame)
        {
            Time.Scale = mLastTimeScale;
            mIsPauseGame = false;
        }
    }

    public void FocusResume()
    {
        // A pause made by GamePause outlasts a focus change; otherwise the scale becomes 1,
        // whatever it was before.
        if (!mIsPauseGame)
        {
            Time.Scale = 1;
        }
    }

    /// <summary>
    /// Leaves mIsPauseGame alone, so FocusResume can undo this stop.
    /// </summary>
    public void FocusStop() => Time.Scale = 0;

    protected override void OnInit()
    {
        mLastTimeScale = 1;
        mIsPauseGame = false;
        mGameStartTime = Time.Real;
        mIsNetTime = false;
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Runs before the check for ad data, so the clock advances even while there is none.
        AdvanceClock();
        if (BMSCenter.pBMS_DornixData is not { } store)
        {
            return;
        }

        if (Launcher.Instance.pEHostGame == EHostGame.Battle)
        {
            RunAdTimer(store, BattleAdEntry, ref mBattleTime, deltaTime, DornixLogic.EDornixType.BattleTime);
        }
        else
        {
            RunAdTimer(store, HostAdEntry, ref mHostTime, deltaTime, DornixLogic.EDornixType.HostTime);
        }
    }

    protected override void OnSystemDestroy()
    {
    }

    private static void RunAdTimer(
        BMS_Dornix.DataInfo store, int entry, ref float timer, float dt, DornixLogic.EDornixType screen)
    {
        // A missing entry or a closed one leaves the timer's count as it is.
        if (store.NativeAllSeting.ElementAtOrDefault(entry) is not { Time_Open: true } setting)
        {
            return;
        }

        timer += dt;
        // With a Time_Count of 60, the first frame that brings the count to 60 or more shows the
        // ad and starts again from 0.
        if (timer >= setting.Time_Count)
        {
            timer = 0;
            DornixLogic.PopNativeAd(screen);
        }
    }

    private void AdvanceClock()
    {
        if (!mIsNetTime)
        {
            return;
        }

        // Unscaled time keeps the clock going while a pause holds Time.Scale at 0.
        mTimer += Time.UnscaledDelta;
        if (mTimer >= 1)
        {
            mTimer = 0;
            mNowDate = mNowDate.AddSeconds(1);
        }
    }
}

namespace AntColony.UI;

/// <summary>A countdown to a moment on the game clock, written once a second.</summary>
public sealed class UITickTxt : UIElement
{
    private UiLabel mTxt = null!;
    private DateTime mTargetDate;
    private float mRefreshTimer;
    private string mFormat = @"hh\:mm\:ss";
    private Action? mActFinish;
    private string? mInfoFormat;
    private Action<float>? mActInterval;
    private float mTotalVal;

    public enum ETickStatus
    {
        Start,
        Stop,
        End,
    }

    public enum EFormatType
    {
        /// <summary>Hours, minutes and seconds.</summary>
        Format1,

        /// <summary>Seconds.</summary>
        Format2,

        /// <summary>Minutes and seconds.</summary>
        Format3,
    }

    public ETickStatus mTickStatus { get; private set; } = ETickStatus.Stop;

    /// <summary>Starts counting down and shows the widget.</summary>
    /// <param name="second">The length of the countdown.</param>
    /// <param name="format">Which parts of the remaining time are shown.</param>
    /// <param name="finish">Runs once when the moment has passed.</param>
    /// <param name="intervalAct">Receives the share of the time that is left, at every refresh.</param>
    /// <param name="infoFormat">A text around the time, which takes the place of {0}.</param>
    public void NotifyStart(
        int second, EFormatType format, Action? finish = null, Action<float>? intervalAct = null, string? infoFormat = null)
    {
        mTargetDate = TimeManager.Instance.mNowDate.AddSeconds(second);
        mRefreshTimer = -1;
        mTickStatus = ETickStatus.Start;
        mInfoFormat = infoFormat;
        mActInterval = intervalAct;
        mTotalVal = second;
        mFormat = format switch
        {
            EFormatType.Format1 => @"hh\:mm\:ss",
            EFormatType.Format2 => "ss",
            EFormatType.Format3 => @"mm\:ss",
            _ => mFormat,
        };
        mActFinish = finish;
        Show();
    }

    public void NotifyStop()
    {
        if (mTickStatus == ETickStatus.Start)
        {
            mTickStatus = ETickStatus.Stop;
        }
    }

    public void RefreshTxt(string timeVal) =>
        mTxt.Text = string.IsNullOrEmpty(mInfoFormat) ? timeVal : string.Format(mInfoFormat, timeVal);

    protected override void OnCreate() => mTxt = Owner.Expect<UiLabel>();

    protected override void OnFrame()
    {
        if (!mIsShow || mTickStatus != ETickStatus.Start)
        {
            return;
        }

        var remaining = mTargetDate - TimeManager.Instance.mNowDate;
        if (mRefreshTimer <= 0)
        {
            mRefreshTimer = 1;
            mActInterval?.Invoke((float)remaining.TotalSeconds / mTotalVal);
            ShowTime(remaining);
        }

        mRefreshTimer -= Time.Delta;
        if (remaining < TimeSpan.Zero)
        {
            ShowTime(TimeSpan.Zero);
            if (mActFinish is not null)
            {
                mActFinish();
                mTickStatus = ETickStatus.End;
            }
        }
    }

    private void ShowTime(TimeSpan time) => RefreshTxt(time.ToString(mFormat));
}

namespace AntColony.Desktop.Host;

/// <summary>A part of the host that shows ads and reports on them to one receiver of the game.</summary>
internal abstract class AdHost(HostScreen screen, HostAnswers answers, string receiver)
{
    protected HostScreen Screen => screen;

    protected HostAnswers Answers => answers;

    protected void Report(string message) => answers.Send(receiver, message);

    protected void PlayRewardVideo() =>
        Play(
            screen.Video, "onRewardVideoShow", "onRewardVideoFail", "onRewardVideoClose", completed: "onRewardVideoComplete");

    protected void PlayInterstitial() =>
        Play(HostDialog.Interstitial, "onInterstitialShow", "onInterstitialShowFail", "onInterstitialClose");

    /// <summary>Shows a modal ad, and sends the named reports as it is shown or fails, runs to its end, and closes.</summary>
    protected void Play(HostDialog ad, string shown, string failed, string closed, string? completed = null)
    {
        if (answers.Fail)
        {
            Report(failed);
            return;
        }

        Report(shown);
        screen.Show(ad, ranOut =>
        {
            if (ranOut && completed is not null)
            {
                Report(completed);
            }

            Report(closed);
        });
    }
}

namespace AntColony.Desktop.Host;

/// <summary>
/// The host's overlays, above the whole game. Dialogs come one at a time, run on real time and suspend the game.
/// </summary>
public sealed class HostScreen : Component
{
    private const string Layout = "views/Host/Host";
    private const string StatusReceiver = "appStatusCallback";

    private readonly Queue<(HostDialog Dialog, Action<bool> Ended)> dialogs = [];
    private float shownFor;
    private bool isInBackground;

    /// <summary>The small placeholders that leave the game running; each is a child of the layout.</summary>
    public enum Strip
    {
        Banner,
        LargeFeed,
    }

    public HostDialog? Current => dialogs.TryPeek(out var first) ? first.Dialog : null;

    /// <summary>Real seconds that a rewarded video lasts before it completes by itself.</summary>
    public float VideoSeconds { get; set; } = HostDialog.Video.Seconds;

    /// <summary>The rewarded video, as long as it is set to last.</summary>
    public HostDialog Video => HostDialog.Video with { Seconds = VideoSeconds };

    [Setting]
    public UiImage Progress { get; set; } = null!;

    [Setting]
    public UiLabel Countdown { get; set; } = null!;

    /// <summary>Where the cancel button stands beside a confirm button.</summary>
    [Setting]
    public Vector2 CancelPaired { get; set; }

    [Setting]
    public Vector2 CancelAlone { get; set; }

    public static HostScreen Create() => Template.Load(Layout).Spawn().Get<HostScreen>()!;

    /// <summary>
    /// Shows a dialog after those already asked for. It ends with true when confirmed or run out, else with false.
    /// </summary>
    public void Show(HostDialog dialog, Action<bool> ended)
    {
        dialogs.Enqueue((dialog, ended));
        if (dialogs.Count == 1)
        {
            Present();
        }
    }

    /// <summary>Withdraws the current dialog if it is of this kind.</summary>
    public void Dismiss(HostDialog dialog)
    {
        if (Current == dialog)
        {
            End(false);
        }
    }

    public void Set(Strip strip, bool shown)
    {
        Owner.Expect(strip.ToString()).SetActive(shown);
        Write($"{strip}/Text", "模拟广告");
    }

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        Owner.Expect("BtnConfirm").Add<PlainButton>().Clicked = () => End(true);
        Owner.Expect("BtnCancel").Add<PlainButton>().Clicked = () => End(false);
        Present();
    }

    protected override void OnFrame()
    {
        if (Current is not { Seconds: > 0 and var seconds })
        {
            return;
        }

        shownFor += Time.UnscaledDelta;
        ShowTimeLeft(seconds);
        if (shownFor >= seconds)
        {
            End(true);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused != isInBackground)
        {
            isInBackground = paused;
            Stage.Send(StatusReceiver, paused ? "onBackground" : "onForeground");
        }
    }

    private void End(bool confirmed)
    {
        if (dialogs.TryDequeue(out var ended))
        {
            Present();
            ended.Ended(confirmed);
        }
    }

    private void Present()
    {
        var dialog = Current;
        Time.IsSuspended = dialog is not null;
        Owner.Expect("Dialog").SetActive(dialog is not null);
        Owner.Expect("BtnCancel").SetActive(dialog is not null);
        Owner.Expect("BtnConfirm").SetActive(dialog?.Confirm is not null);
        if (dialog is null)
        {
            return;
        }

        shownFor = 0;
        Write("Dialog/Title", dialog.Title);
        Write("Dialog/Message", dialog.Message);
        Write("BtnConfirm", dialog.Confirm ?? "");
        Write("BtnCancel", dialog.Cancel);
        Owner.Expect("BtnCancel").Get<UiRect>()!.At = dialog.Confirm is null ? CancelAlone : CancelPaired;
        Owner.Expect("Dialog/Timer").SetActive(dialog.Seconds > 0);
        ShowTimeLeft(dialog.Seconds);
        foreach (var picture in Owner.Expect("Dialog/Pictures").Children)
        {
            picture.SetActive(picture.Name == dialog.Picture);
        }
    }

    private void ShowTimeLeft(float seconds)
    {
        Progress.Fill = shownFor / seconds;
        Countdown.Text = $"{Math.Max(MathF.Ceiling(seconds - shownFor), 0)}";
    }

    private void Write(string path, string source) =>
        Owner.Expect(path).GetInChildren<UiLabel>()?.Text = ExtendFunc.Language(source);
}

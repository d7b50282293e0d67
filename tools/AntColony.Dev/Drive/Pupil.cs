namespace AntColony.Dev.Drive;

/// <summary>A player who does what the tutorial shows on the screen, and nothing else.</summary>
public sealed class Pupil(Pilot game)
{
    private const string Overlay = "GuideView/ObjUnLock";
    private const float ReadingSeconds = 0.6f;

    /// <summary>The step that the overlay shows or is about to show.</summary>
    public static int? Step =>
        UIManager.Instance.GetUIPage<GuideView>() is { pIsShow: true } view ? view.pParams.At<int>(0) : null;

    /// <summary>A step is past its delay, and shows what it wants.</summary>
    public bool IsPrompted => Step is not null && IsActive("") && (Step != GuideView.MERGE_GUIDE || IsActive("/Effect/EftMerge"));

    /// <summary>Where the finger points, in the window.</summary>
    public Vector2? Finger => IsActive("/ImgFinger") ? game.RectOf(game.Find($"{Overlay}/ImgFinger")).Centre : null;

    /// <summary>Marks every step finished, for tools and tests that are about something else.</summary>
    public static void SkipTutorial()
    {
        var finished = LocalData.Instance.pListTaskId;
        finished.AddRange([.. ConfigData.novice.novice.Select(step => step.id).Except(finished)]);
        EventManager.Instance.Notify(ListenID.CLOSE_GUIDE_VIEW);
    }

    /// <summary>Does what the step asks, once. False when no step asks for anything.</summary>
    public bool TryFollow()
    {
        if (!IsPrompted)
        {
            return false;
        }

        game.Step(ReadingSeconds);
        if (!IsPrompted)
        {
            return false;
        }

        var shown = game.Find($"{Overlay}/Effect").Children.LastOrDefault(effect => effect.IsActive);
        if (shown?.Get<UITweenPosition>() is { } hint)
        {
            var canvas = UIManager.Instance.pCanvase;
            game.Drag([.. new[] { hint.from, hint.to }.Select(end => game.ToWindow(shown.Parent!.ToWorld(end), canvas.Camera))]);
        }
        else if (shown is not null)
        {
            var line = game.RectOf(shown);
            game.Drag([line.Centre with { X = line.Min.X }, line.Centre with { X = line.Max.X }]);
        }
        else
        {
            game.Tap(Finger ?? Display.Size / 2);
        }

        return true;
    }

    private bool IsActive(string part) => game.TryFind(Overlay + part) is { IsActive: true };
}

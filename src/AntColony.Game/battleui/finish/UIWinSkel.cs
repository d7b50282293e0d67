namespace AntColony.BattleUI;

/// <summary>The victory banner: it unfolds, then rises to make room for the rewards.</summary>
public sealed class UIWinSkel : UIElement
{
    private const string Unfold = "a";
    private const string Idle = "b";

    private static readonly Vector3 Start = new(0, 185, 0);

    private Skeleton _winSkeleton = null!;
    private UITweenPosition mTweenPos = null!;

    /// <summary>Runs when the banner has come to rest.</summary>
    public Action? CallBack { get; set; }

    protected override void OnCreate()
    {
        _winSkeleton = Child<Skeleton>("SkelWin");
        mTweenPos = Child<UITweenPosition>("SkelWin");
        _winSkeleton.Completed += OnClipEnd;
    }

    protected override void OnShow()
    {
        AudioManager.Instance.PlayAudio(AudioDefine.WIN, EAudioType.UI, false, true);
        _winSkeleton.Owner.LocalPosition = Start;
        mTweenPos.Stop();
        _winSkeleton.Play(Unfold);
    }

    private void OnClipEnd(string clip)
    {
        if (clip == Unfold)
        {
            mTweenPos.Replay(CallBack);
            _winSkeleton.Play(Idle, loop: true);
        }
    }
}

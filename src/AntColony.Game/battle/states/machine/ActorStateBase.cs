namespace AntColony.Battle;

/// <summary>A state that plays clips and times them with a clock of its own.</summary>
public abstract class ActorStateBase : State
{
    /// <summary>The share of a clip over which it is blended in.</summary>
    public const float CrossFadeShare = 0.2f;

    private float _animationElapsedTime;
    private float _animationTotalTime;
    private Action? _animationComplete;
    private bool _isPlaying;
    private bool _looping;
    private string _animatioName = "";

    public override void OnEnter()
    {
        _isPlaying = false;
        _looping = false;
    }

    public override void OnUpdate(float dt)
    {
        if (!_isPlaying)
        {
            return;
        }

        _animationElapsedTime += dt;
        if (_animationElapsedTime < _animationTotalTime)
        {
            return;
        }

        _animationElapsedTime = 0;
        _animationComplete?.Invoke();
        _isPlaying = _looping;
        if (Actor.CurrentState != this || Actor.Animator is not { } animator)
        {
            return;
        }

        if (!_looping)
        {
            animator.Speed = 0;
        }
        else if (FindClip(_animatioName) is { Loops: false })
        {
            // A clip that loops by itself is left alone, since blending it into its own start would make it stumble.
            StartClip(animator);
        }
    }

    public override void OnExit()
    {
    }

    /// <summary>Blends into a clip, unless it is playing already. False when the model has no such clip.</summary>
    public bool PlayAnimation(string name, bool loop, Action? complete = null)
    {
        if (_isPlaying && _animatioName == name)
        {
            return true;
        }

        if (Actor.Animator is not { } animator || FindClip(name) is not { } clip)
        {
            Logger.Error("没有找到动画名：" + name);
            return false;
        }

        _animatioName = name;
        _animationElapsedTime = 0;
        _animationTotalTime = clip.Length;
        _animationComplete = complete;
        _isPlaying = true;
        _looping = loop;
        StartClip(animator);
        return true;
    }

    /// <summary>Switches to a clip at once and leaves it to the animator.</summary>
    public void PlayAnimationSelf(string name)
    {
        _isPlaying = false;
        Actor.Animator?.Speed = 1;
        Actor.Animator?.Play(name);
    }

    private void StartClip(Animator animator)
    {
        animator.Speed = 1;
        if (animator.Owner.IsActive)
        {
            animator.CrossFade(_animatioName, _animationTotalTime * CrossFadeShare);
        }
    }

    private Clip? FindClip(string name) => Actor.Animator?.Clips.Find(name);
}

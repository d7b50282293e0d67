namespace AntColony.Battle;

/// <summary>A state that plays clips and times them with a clock of its own.</summary>
public abstract class ActorStateBase : State
{
    /// <summary>The share of a clip over which it is blended in.</summary>
    public const float CrossFadeShare = 0.2f;

    private readonly Dictionary<string, float> _clipNameToTime = [];
    private float _animationElapsedTime;
    private float _animationTotalTime;
    private Action? _animationComplete;
    private bool _isPlaying;
    private bool _looping;
    private string _animatioName = "";

    /// <summary>The clip was switched to without timing; the clock stands still.</summary>
    private bool mSelfLogic;

    public override void OnInit(ActorBase actor)
    {
        base.OnInit(actor);
        foreach (var clip in actor.Animator?.Clips.AsEnumerable() ?? [])
        {
            _clipNameToTime.TryAdd(clip.Name, clip.Length);
        }
    }

    public override void OnEnter()
    {
        _isPlaying = false;
        _looping = false;
    }

    public override void OnUpdate(float dt)
    {
        if (mSelfLogic || !_isPlaying)
        {
            return;
        }

        _animationElapsedTime += dt;
        if (_animationElapsedTime < _animationTotalTime)
        {
            return;
        }

        if (_animationComplete is { } complete)
        {
            _animationElapsedTime = 0;
            complete();
        }

        // What follows reads this state's flags, whatever the action did.
        _isPlaying = false;
        if (_looping)
        {
            PlayAnimation(_animatioName, loop: true, _animationComplete);
        }
        else
        {
            Actor.Animator?.Speed = 0;
        }
    }

    public override void OnExit()
    {
    }

    /// <summary>Blends into a clip from its start, unless it is playing already. False when the model has no such clip.</summary>
    public bool PlayAnimation(string name, bool loop, Action? complete = null)
    {
        if (!_clipNameToTime.TryGetValue(name, out float length))
        {
            Logger.Error("没有找到动画名：" + name);
            return false;
        }

        if (_animatioName != "" && _animatioName == name && _isPlaying)
        {
            return true;
        }

        mSelfLogic = false;
        _animatioName = name;
        _animationElapsedTime = 0;
        _isPlaying = true;
        _animationComplete = complete;
        _animationTotalTime = length;
        _looping = loop;
        if (Actor.Animator is { } animator)
        {
            animator.Speed = 1;
            if (animator.Owner.IsActive)
            {
                animator.CrossFade(name, length * CrossFadeShare);
            }
        }

        return true;
    }

    /// <summary>Switches to a clip at once and leaves it to the animator.</summary>
    public void PlayAnimationSelf(string name)
    {
        mSelfLogic = true;
        Actor.Animator?.Play(name);
        Actor.Animator?.Speed = 1;
        _isPlaying = false;
    }
}

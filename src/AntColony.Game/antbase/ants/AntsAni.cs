namespace AntColony.Transport;

/// <summary>Plays the named states of a worker ant's model.</summary>
public sealed class AntsAni : Component
{
    private Animator? mAnimator;
    private EAniType? mLastType;

    /// <summary>The names are those of the clips.</summary>
    public enum EAniType { Stand, Move, Attack_1, Attack_2, Attack_3, Attack_4 }

    public void PlayAni(EAniType type, float aniSpeed = 1, float normalized = AnimatorStates.KeepPlaying)
    {
        mAnimator ??= Owner.GetInChildren<Animator>();
        if (mAnimator?.Enter(type.ToString(), aniSpeed, normalized) == true)
        {
            mLastType = type;
        }
    }

    /// <summary>Changes the pace of the walk, and of nothing else.</summary>
    public void RefreshAniSpeed(float speed)
    {
        if (mLastType == EAniType.Move)
        {
            mAnimator?.Speed = speed;
        }
    }
}

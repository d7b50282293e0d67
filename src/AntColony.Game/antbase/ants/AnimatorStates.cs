namespace AntColony.AntBase;

/// <summary>How ants change their animation.</summary>
public static class AnimatorStates
{
    /// <summary>The start position that lets a state which is already playing run on.</summary>
    public const float KeepPlaying = -1;

    /// <summary>Plays a state from a normalised time or <see cref="KeepPlaying"/>. False when the object is inactive.</summary>
    public static bool Enter(this Animator animator, string state, float speed, float normalized)
    {
        if (!animator.Owner.IsActive)
        {
            return false;
        }

        animator.Speed = speed;
        if (normalized != KeepPlaying || animator.State != state)
        {
            animator.Play(state, Math.Max(normalized, 0));
        }
        return true;
    }
}

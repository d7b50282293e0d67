/*
 * Walks an ant from one point to another, lets it stand there for three seconds and walks it back.
 * SetStatue picks the direction and animation once per state, and OnFixedStep moves the ant and
 * advances the state. InitTarget has to come before NotifyForward, and Show is a separate call. At
 * the end of the way back AWARD_BTN_STATUE is notified and the ant hides itself.
 */
namespace AntColony.Carry;

/// <summary>The ant with the gift: it walks out of the cave, waits a little, and walks back.</summary>
public sealed class CarryAwardAnt : Component
{
    private const float Speed = 2;
    private const float WaitSeconds = 3;

    private Vector3 mPosOrigin;
    private Vector3 mPosEnd;
    private Vector3 mDirection;
    private EMoveType mEMoveType;
    private float mTimer;

    public enum EMoveType
    {
        None,
        Forward,
        Wait,
        Back,
    }

    /// <summary>
    /// Each state but Forward aims at the origin, so SetStatue must store the state before it reads
    /// this.
    /// </summary>
    private Vector3 Target => mEMoveType == EMoveType.Forward ? mPosEnd : mPosOrigin;

    public void InitTarget(Vector3 origin, Vector3 end) => (mPosOrigin, mPosEnd) = (origin, end);

    public void Show() => Owner.SetActive(true);

    public void Hide()
    {
        Owner.SetActive(false);
        (mTimer, mEMoveType) = (0, EMoveType.None);
    }

    public void NotifyForward() => SetStatue(EMoveType.Forward);

    public void NotifyBack() => SetStatue(EMoveType.Back);

    /// <summary>The ant has reached its target once the target no longer lies ahead of it.</summary>
    private bool HasArrived => Vector3.Dot(Owner.Forward, Target - Owner.Position) <= 0;

    protected override void OnFixedStep()
    {
        if (mEMoveType == EMoveType.None)
        {
            return;
        }

        mTimer += Time.Delta;
        switch (mEMoveType)
        {
            case EMoveType.Forward when HasArrived:
                SetStatue(EMoveType.Wait);
                break;
            case EMoveType.Wait when mTimer >= WaitSeconds:
                NotifyBack();
                break;
            case EMoveType.Back when HasArrived:
                EventManager.Instance.Notify(ListenID.AWARD_BTN_STATUE);
                Hide();
                break;
            case EMoveType.Forward or EMoveType.Back:
                Owner.Position += mDirection * Speed * Time.Delta;
                break;
        }
    }

    public void SetStatue(EMoveType type)
    {
        (mEMoveType, mTimer) = (type, 0);
        if (type == EMoveType.Forward)
        {
            Owner.Position = mPosOrigin;
        }
        // Wait keeps the old direction and facing. When the ant already stands on its target the
        // direction is zero, no turn is made, and HasArrived is true at the next step.
        if (type != EMoveType.Wait)
        {
            mDirection = (Target - Owner.Position).Normalised();
            if (mDirection != Vector3.Zero)
            {
                Owner.LookAt(Owner.Position + mDirection);
            }
        }
        Owner.GetInChildren<Animator>()?.Play(type == EMoveType.Wait ? "Stand" : "Move");
    }
}

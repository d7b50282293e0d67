namespace AntColony.Carry;

/// <summary>The ant with the gift: it walks out of the cave, waits a little, and walks back.</summary>
public sealed class CarryAwardAnt : Component
{
    private const float Speed = 2;
    private const float WaitSeconds = 3;

    private Vector3 mPosOrigin;
    private Vector3 mPosEnd;
    private EMoveType mEMoveType;
    private float mTimer;

    public enum EMoveType
    {
        None,
        Forward,
        Wait,
        Back,
    }

    private Vector3 Target => mEMoveType == EMoveType.Forward ? mPosEnd : mPosOrigin;

    public void InitTarget(Vector3 origin, Vector3 end) => (mPosOrigin, mPosEnd) = (origin, end);

    public void Hide()
    {
        mEMoveType = EMoveType.None;
        Owner.SetActive(false);
    }

    public void NotifyForward()
    {
        Owner.SetActive(true);
        Owner.Position = mPosOrigin;
        SetStatue(EMoveType.Forward);
    }

    public void NotifyBack() => SetStatue(EMoveType.Back);

    protected override void OnFixedStep()
    {
        mTimer += Time.Delta;
        switch (mEMoveType)
        {
            case EMoveType.Wait when mTimer >= WaitSeconds:
                NotifyBack();
                break;
            case EMoveType.Forward or EMoveType.Back when Owner.Position != Target:
                Owner.Position = Maths.MoveTowards(Owner.Position, Target, Speed * Time.Delta);
                break;
            case EMoveType.Forward:
                SetStatue(EMoveType.Wait);
                break;
            case EMoveType.Back:
                EventManager.Instance.Notify(ListenID.AWARD_BTN_STATUE);
                Hide();
                break;
        }
    }

    private void SetStatue(EMoveType type)
    {
        (mEMoveType, mTimer) = (type, 0);
        Owner.GetInChildren<Animator>()?.Play(type == EMoveType.Wait ? "Stand" : "Move");
        if (type != EMoveType.Wait)
        {
            Owner.LookAt(Target);
        }
    }
}

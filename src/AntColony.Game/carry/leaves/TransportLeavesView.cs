namespace AntColony.Carry;

/// <summary>
/// The leaves that cover the way into and out of the carry world, and a change of food. Parameter: an <see cref="EType"/>.
/// </summary>
[Panel("UI/View/LoadIng/TransportLeavesView", ELayerRoot.Loading, EViewDestroy.UnClear)]
public sealed class TransportLeavesView : UIBoxBase
{
    private const string Cover = "a";
    private const string Uncover = "b";

    private Skeleton mLeaves = null!;
    private EType mType;

    public enum EType
    {
        Enter = 1,
        Leave,
        NextFood,
    }

    public static void Open(EType type) => EventManager.Instance.Notify(ListenID.TRANSPORT_LEAVES_OPEN_VIEW, (int)type);

    protected override void OnCreate()
    {
        mLeaves = Child<Skeleton>("2/Leaves");
        mLeaves.Completed += OnPlayed;
    }

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.TRANSPORT_LEAVES_ANMATION_2, OnFoodReady);

    protected override void OnShow()
    {
        mType = (EType)pParams.At<int>(0);
        Child("2").Restart();
        Child("Tip").SetActive(false);
        mLeaves.Play(Cover);
    }

    /// <summary>A pausing popup that was still loading when the leaves began would stop them over its own buttons.</summary>
    protected override void OnUpdate(float deltaTime) => TimeManager.Instance.GameResume();

    private void OnPlayed(string clip)
    {
        if (clip == Uncover)
        {
            Hide();
            EventManager.Instance.Notify(mType == EType.Leave ? ListenID.OPEN_READY_VIEW : ListenID.CARRY_OPEN_VIEW);
        }
        else if (mType == EType.Leave)
        {
            LeaveWorld();
        }
        else
        {
            Child("Tip").SetActive(true);
            if (mType == EType.Enter)
            {
                EventManager.Instance.Notify(ListenID.CHANGE_ALL_MODEL_STATUE, false);
            }

            CarryItemLoader.Instance.LoadCarryItem();
        }
    }

    /// <summary>Without a food there is nothing to do in the world, so the way leads back.</summary>
    private void OnFoodReady(object[] data)
    {
        if (CarryItemLoader.Instance.IsShown)
        {
            Child("Tip").SetActive(false);
            mLeaves.Play(Uncover);
        }
        else
        {
            LeaveWorld();
        }
    }

    private void LeaveWorld()
    {
        mType = EType.Leave;
        EventManager.Instance.Notify(ListenID.CHANGE_ALL_MODEL_STATUE, true);
        CarryItemLoader.Instance.HideCarryItem();
        Child("Tip").SetActive(false);
        mLeaves.Play(Uncover);
    }
}

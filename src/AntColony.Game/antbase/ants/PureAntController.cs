namespace AntColony.AntBase;

/// <summary>One soldier ant on the land. It wires its parts and wears a plate with its level and name.</summary>
public sealed partial class PureAntController : Component
{
    private SceneObject mTransUINode = null!;

    private bool mIsLoadCanvas;

    public PureAntInfo AntInfo { get; private set; } = null!;

    public PureAntAni AntAni { get; private set; } = null!;

    public PureAntNavAgent AntAgent { get; private set; } = null!;

    public PureMergeEvent AntMerge { get; private set; } = null!;

    public PureAntEft AntEft { get; private set; } = null!;

    public PureSubCanvas? Canvas { get; private set; }

    public bool IsShow { get; private set; }

    /// <summary>The player holds the ant or is being asked whether to recycle it, or it slides into an automatic merge.</summary>
    public bool IsDrop { get; private set; }

    /// <summary>The player merges the ant with another.</summary>
    public bool IsMerge { get; private set; }

    /// <summary>The ant may wander or be merged with: it is neither held nor sliding into a merge.</summary>
    public bool IsFree => IsShow && !IsDrop && !IsMerge && !AntMerge.IsSliding;

    private Vector3 PlatePosition => new(0, AntInfo.pCfg?.positionY ?? 0, 0);

    public void InitInfo(int soldierId)
    {
        AntInfo = ExtendFunc.AddMissingComponent<PureAntInfo>(Owner);
        AntInfo.InitInfo(soldierId);
        AntAni = ExtendFunc.AddMissingComponent<PureAntAni>(Owner);
        AntAni.InitInfo(this);
        AntAgent = ExtendFunc.AddMissingComponent<PureAntNavAgent>(Owner);
        AntAgent.InitInfo(this);
        AntMerge = ExtendFunc.AddMissingComponent<PureMergeEvent>(Owner);
        AntMerge.InitInfo(this);
        AntEft = ExtendFunc.AddMissingComponent<PureAntEft>(Owner);
        AntEft.InitInfo();

        mTransUINode = Owner.Expect("UI");
        if (AntInfo.pCfg?.PureAntRayColSize is [float x, float y, float z, ..])
        {
            Owner.Expect<BoxVolume>().Size = new Vector3(x, y, z);
        }
    }

    public void NotifyShow()
    {
        IsShow = true;
        Owner.LocalScale = Vector3.One;
        Owner.SetActive(true);
        AntMerge.NotifyShow();
        AntAgent.NotifyShow();
        AntAni.SetAlpha(true);
        IsDrop = IsMerge = false;
        Run(KeepPlateSteady());
        if (Canvas is null)
        {
            // The plate asked for at an earlier showing is still on its way.
            if (mIsLoadCanvas)
            {
                return;
            }
            RequestPlate();
        }
        ChangeListener(true);
    }

    public void NotifyHide()
    {
        IsShow = false;
        AntAgent.NotifyHide();
        AntEft.NotifyRelease();
        Owner.SetActive(false);
        ChangeListener(false);
        if (Canvas is not null)
        {
            mIsLoadCanvas = false;
            SubCanvasManager.UnlessQuitting?.Recycle(Canvas);
            Canvas = null;
        }
        Owner.SiblingIndex = int.MaxValue;
    }

    public void Clear()
    {
        NotifyHide();
        AntAni.Release();
        Owner.Destroy();
    }

    /// <summary>Lets the ant stroll, unless it is held or locked by the guide.</summary>
    public void Wander()
    {
        // An ant held under a resting finger would walk away from it.
        if (!IsDrop)
        {
            AntAgent.NotifyMove();
            AntAgent.ResetMove();
        }
    }

    /// <summary>Stands the ant on a lineup point.</summary>
    public void StandOn(SceneObject point)
    {
        Owner.SetParent(point);
        Owner.ResetLocal();
        AntAgent.NotifyStop();
    }

    private void ChangeListener(bool enable) =>
        EventManager.Instance.ChangeListener(enable, ListenID.REFRESH_HATCH_MODEL, RefreshAntModel);

    /// <summary>Turns the ant into another soldier of its own type.</summary>
    private void RefreshAntModel(object[] objs)
    {
        SoldierCfg? soldier = ConfigData.soldier.GetById(objs.At<int>(0));
        if (soldier is null || soldier.id == AntInfo.pSoldierId || soldier.type != AntInfo.pSoldierType)
        {
            return;
        }
        AntInfo.InitInfo(soldier.id);
        Owner.Name = soldier.nameStr;
        AntAni.Release();
        AntAni.InitInfo(this);
        FillPlate();
    }

    private void RequestPlate()
    {
        mIsLoadCanvas = true;
        SubCanvasManager.Instance.CreateCanvas<PureSubCanvas>(mTransUINode, PlatePosition, plate =>
        {
            Canvas = plate;
            Canvas.Show();
            FillPlate();
        });
    }

    /// <summary>The ant turns later in the frame than its plate faces the camera, and must not take the plate with it.</summary>
    private IEnumerable<Wait> KeepPlateSteady()
    {
        while (true)
        {
            mTransUINode.Rotation = Quaternion.Identity;
            yield return Wait.EndOfFrame;
        }
    }

    private void FillPlate()
    {
        Canvas?.Owner.LocalPosition = PlatePosition;
        Canvas?.RefreshInfo(AntInfo.pSoldierLvl, Owner.Name);
    }
}

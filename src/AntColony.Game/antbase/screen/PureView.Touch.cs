namespace AntColony.AntBase;

// Picking ants up, dragging them and letting them go.
public sealed partial class PureView
{
    private const float RayLength = 200;
    private const int GroundMask = (1 << LayerDefine.LAYER_PUREAREA_INDEX) | (1 << LayerDefine.LAYER_HATCHSTAGE_INDEX);
    private const int RecycleMask = 1 << LayerDefine.LAYER_RECYCLE_INDEX;
    private const float RecycleRayLength = 2147483648f;

    // The held ant, and the one that was let go and waits for what becomes of it.
    private PureAntController? mPureAnt;
    private PureAntController? mRecycleAnt;

    // The guide's overlay covers the screen during its merge step, and touches must pass through it.
    private bool mIsIgoreUI;

    private static bool CastAtPointer(int mask, float length, out Hit hit)
    {
        hit = default;
        return PureBaseRoom.mCamera is { } camera && Space.CastRay(camera.ScreenToRay(Pointer.Position), out hit, length, mask);
    }

    private void SetIgnoreUIStatue(object[] objs) => mIsIgoreUI = objs.At<bool>(0);

    /// <summary>False when a touch began during a merge, which ends this frame's update.</summary>
    private bool RouteTouch()
    {
        if (Pointer.WentDown)
        {
            mPureAnt = null;
            if (mIsIgoreUI || !UiPointer.IsOverUi)
            {
                if (RefuseDuringMerge())
                {
                    return false;
                }
                PickAnt();
            }
        }
        else if (mPureAnt is not null && Pointer.IsDown && Pointer.Delta != Vector2.Zero)
        {
            DragAntLogic(mPureAnt);
        }
        else if (mPureAnt is not null && !Pointer.IsDown)
        {
            DragReleaseAntLogic(mPureAnt);
        }
        return true;
    }

    /// <summary>The ant whose box is under the pointer.</summary>
    private static PureAntController? AntAtPointer() =>
        CastAtPointer(PureAntController.AntMask, RayLength, out Hit hit) ? hit.Volume.Owner.Get<PureAntController>() : null;

    private void PickAnt()
    {
        if (AntAtPointer() is not { } ant)
        {
            return;
        }

        Ants.SetAntAlpha(ant.AntInfo.pSoldierLvl, false);
        AudioManager.Instance.PlayAudio(AudioDefine.SELECT_SOLDIER, EAudioType.UI);
        ant.NotifyDropBegin();
        mPureAnt = ant;
        EventManager.Instance.Notify(ListenID.SHOW_MERGEANT_EFFECT, ant.AntInfo.pSoldierId);
    }

    private void DragAntLogic(PureAntController ant)
    {
        if (CastAtPointer(GroundMask, RayLength, out Hit hit))
        {
            ant.Owner.Position = hit.Point;
        }
    }

    private void DragReleaseAntLogic(PureAntController ant)
    {
        Ants.SetAntAlpha(ant.AntInfo.pSoldierLvl, true);
        mRecycleAnt = ant;
        mPureAnt = null;

        // The guide is waiting for this very pair to merge.
        if (!ant.AntAgent.pIsGuideLock && CastAtPointer(RecycleMask, RecycleRayLength, out _))
        {
            TipRecycle();
        }
        else
        {
            ResetAnt();
        }
    }

    private void TipRecycle() => EventManager.Instance.Notify(
        ListenID.TIP_OPEN_VIEW, TipView.InitTipInfo("该兵蚁为高级兵蚁，确认回收?", RecycleAnt, ResetAnt, true, "确定", true, "取消"));

    private void RecycleAnt() => TakeReleasedAnt()?.NotifyDropRecycle();

    private void ResetAnt()
    {
        if (TakeReleasedAnt() is not { } ant)
        {
            return;
        }
        if (PureBaseRoom.mTransFloor?.Bounds.Contains(ant.Owner.Position) == false)
        {
            ant.Owner.Position = PureBaseRoom.GetAgentTargetPos();
        }
        ant.Owner.SetParent(Ants.Owner, keepWorld: true);
        ant.NotifyDropEnd();
    }

    /// <summary>Null when the base was left before the player answered.</summary>
    private PureAntController? TakeReleasedAnt()
    {
        PureAntController? ant = mRecycleAnt;
        mRecycleAnt = null;
        return ant;
    }
}

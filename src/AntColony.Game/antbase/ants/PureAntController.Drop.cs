namespace AntColony.AntBase;

// Being picked up, and what follows when let go: a merge, recycling, or a stroll.
public sealed partial class PureAntController
{
    public const int AntMask = 1 << LayerDefine.LAYER_ANT_INDEX;

    private const string PureAntTag = "PureAnt";
    private const string MergeEffect = "Effect/Skill/hecheng_shandian";
    private const float HeldScale = 1.2f;
    private const float MergeReach = 4;
    private const float SlideDistance = 2;
    private const float MergeLockSeconds = 1;
    public const int RecycleDiamonds = 100;

    private static PureAntManager Manager => PureAntManager.Instance;

    public void NotifyDropBegin()
    {
        IsDrop = true;
        AntAgent.NotifyStop();
        Owner.LocalScale = new Vector3(HeldScale);
        AntEft.XuanzhongEft(true);
    }

    /// <summary>
    /// Lets go of the ant, which walks on: into a merge with the farthest partner within reach, or away after a hint that
    /// says why not. Below the top level, ants of other soldiers walk on too, while other partners keep their places.
    /// </summary>
    public void NotifyDropEnd()
    {
        DropEndNeedLogic();
        List<PureAntController> near = AntsInReach();
        Wander();
        if (AntInfo.pSoldierLvl >= PureBaseRoom.mSoldierMaxLvl)
        {
            Toast.Show("已经达到最高等级，无法合成");
            return;
        }

        near.FindAll(ant => ant.AntInfo.pSoldierId != AntInfo.pSoldierId).ForEach(ant => ant.Wander());

        // An ant that slides into another merge has left the save already.
        if (near.FindLast(ant => ant.AntInfo.pSoldierId == AntInfo.pSoldierId && ant.IsFree) is { } partner)
        {
            TavrikSdk.SendEvent("fuse", "");
            IsMerge = partner.IsMerge = true;
            MergeInto(partner);
        }
        else
        {
            Toast.Show("需要相同等级类型的蚂蚁合成");
        }
    }

    /// <summary>Merges the ant with another without the player: both stand still, as if held, while they slide.</summary>
    public void AutoMergeInto(PureAntController target)
    {
        foreach (PureAntController ant in (PureAntController[])[this, target])
        {
            ant.IsDrop = true;
            ant.AntAgent.NotifyStop();
        }
        MergeInto(target);
    }

    public void NotifyDropRecycle()
    {
        DropEndNeedLogic();
        Manager.RecycleAntWork(this);

        // Paid first, so that one save holds both sides of the trade.
        LocalData.Instance.SetProperty(ESourceType.Energy, RecycleDiamonds, true);
        PureAntManager.NotifySavePureAntNums(AntInfo.pSoldierId, 1, false);
    }

    public void SetMergeEft(bool value) => AntEft.ShowMergetEft(value && !IsDrop);

    /// <summary>Takes both ants out of the save and slides them together where the target stands.</summary>
    private void MergeInto(PureAntController target)
    {
        // The file is written with the result, so that a crash during the slide leaves the pair in it.
        PureAntManager.ChangeCount(AntInfo.pSoldierId, -2);
        ShowMergeAni(target);
    }

    private void DropEndNeedLogic()
    {
        Owner.LocalScale = Vector3.One;
        IsDrop = false;
        EventManager.Instance.Notify(ListenID.HIDE_MERGEANT_EFFECT, AntInfo.pSoldierId);
        AntEft.XuanzhongEft(false);
    }

    /// <summary>The other ants in the box around this one, nearest first.</summary>
    private List<PureAntController> AntsInReach() =>
    [
        .. Space.AllInBox(Owner.Position, new Vector3(MergeReach), Owner.Rotation, AntMask)
            .Where(volume => volume.Owner.Tag == PureAntTag)
            .Select(volume => volume.Owner.Get<PureAntController>())
            .OfType<PureAntController>()
            .Where(ant => ant != this),
    ];

    private void ShowMergeAni(PureAntController target)
    {
        Manager.pIsMerge = MergeLockSeconds;
        Vector3 centre = target.Owner.Position;
        Vector3 offset = Manager.pMergeDir * SlideDistance;
        AudioManager.Instance.PlayAudio(AudioDefine.RECRUIT, EAudioType.UI);
        PureAntEft.SpawnOnLand(MergeEffect, centre);
        Slide(centre + offset, centre, () => FinishMerge(target));
        target.Slide(centre - offset, centre, target.FinishMergeTarget);
    }

    /// <summary>Slides the model alone, in world space; the ant itself goes on as it was, walking or standing.</summary>
    private void Slide(Vector3 from, Vector3 to, Action then)
    {
        Canvas?.Hide();
        AntMerge.PlayMergeAni(from, to, then);
    }

    private void FinishMerge(PureAntController target)
    {
        Vector3 position = target.Owner.Position;
        Quaternion rotation = target.Owner.Rotation;
        Manager.RecycleAntWork(this);
        Manager.NotifyResumeMove();
        Manager.NotifyMerge(AntInfo.pSoldierLvl, position, rotation);
        PureAntEft.SpawnOnLand(PureAntEft.FlashEffect, position);
    }

    private void FinishMergeTarget()
    {
        Manager.RecycleAntWork(this);
        if (AntAgent.pIsGuideLock)
        {
            EventManager.Instance.Notify(ListenID.CLOSE_GUIDE_VIEW);
            EventManager.Instance.Notify(ListenID.FINISH_TASK_ID, GuideView.MERGE_GUIDE);
            Manager.StopAllPureAnt(false);
        }
    }
}

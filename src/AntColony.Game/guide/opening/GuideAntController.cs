/*
 * Owns the parts of one ant and passes calls on to them. InitInfo must come before Show, since the
 * walk that Show starts reads pGuideId and plays a clip through pAni.
 */
namespace AntColony.Guide;

/// <summary>One of the two ants of the opening scene.</summary>
public sealed class GuideAntController : Component
{
    private GuideAntMove mAntMove = null!;

    /// <summary>1 or 2: which curve and stand point are this ant's.</summary>
    public int pGuideId { get; private set; }

    public bool pIsShow { get; private set; }

    public GuideAntAni pAni { get; private set; } = null!;

    public GuideAntEft pAniEft { get; private set; } = null!;

    public void InitInfo(int guideId)
    {
        pGuideId = guideId;
        mAntMove = Owner.Add<GuideAntMove>();
        mAntMove.InitInfo(this);
        pAni = Owner.Add<GuideAntAni>();
        pAni.InitInfo(this);
        pAniEft = Owner.Add<GuideAntEft>();
    }

    public void Show()
    {
        // Set before NotifyMove, because GuideAntAni.Play drops clips while this is false.
        pIsShow = true;
        Owner.SetActive(true);
        mAntMove.NotifyMove();
    }

    public void Hide()
    {
        pIsShow = false;
        Owner.SetActive(false);
        pAni.Release();
        Remove();
    }

    public void NotifyToCave() => mAntMove.NotifyToCave();
}

/*
 * Plays an egg for up to 1.7 seconds before a hatched soldier's card, and shows a merged one's
 * card at once. Present passes the case to Begin, which drives SetRevealed.
 */
namespace AntColony.AntBase;

/// <summary>Reveals a soldier's first hatch, or, without the egg, its first merge. Arguments: soldier id, from a hatch.</summary>
[Panel("UI/View/GetBirthAnt/GetBirthAntView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class GetBirthAntView : HatchRevealView
{
    private UIButton mBtnClose2 = null!;

    protected override float EggSeconds => 1.7f;

    protected override void OnCreate()
    {
        base.OnCreate();
        BindButtons("BtnClose", "Effect/BtnSkip");
        mBtnClose2 = BindButton("Content/BtnClose2", Hide);
    }

    protected override void Present(int soldierId)
    {
        bool isFromHatch = pParams.At<bool>(1);
        // One of the two buttons shows: the sure button starts another hatch, so a merge gets the
        // plain close instead.
        mBtnClose2.SetShown(!isFromHatch);
        mBtnSure.SetShown(isFromHatch);
        Begin(soldierId, isFromHatch);
    }

    protected override void SetRevealed(bool revealed)
    {
        Child("Mask").SetActive(revealed);
        Child("Content").SetActive(revealed);
        Child("Effect").SetActive(!revealed);
        mBtnClose.SetShown(revealed);
    }
}

namespace AntColony.AntBase;

/// <summary>A card that comes out of an egg. It books the hatch when shown, and gives the ant to the land when hidden.</summary>
public abstract class HatchRevealView : SoldierCardView
{
    private const int SkipReport = 901;
    private const int HatchAgainReport = 902;
    private const int CloseReport = 903;
    private const float HatchAgainSeconds = 0.7f;

    protected bool mIsPureBirth { get; private set; }

    protected UIButton mBtnClose { get; private set; } = null!;

    protected UIButton mBtnSure { get; private set; } = null!;

    protected UIButton mBtnSkip { get; private set; } = null!;

    protected abstract float EggSeconds { get; }

    protected void BindButtons(string closePath, string skipPath)
    {
        mBtnClose = BindButton(closePath, Close, CloseReport);
        mBtnSure = BindButton("Content/BtnSure", HatchAgain, HatchAgainReport);
        mBtnSkip = BindButton(skipPath, Reveal, SkipReport);
    }

    protected void Begin(int soldierId, bool isFromHatch)
    {
        mIsPureBirth = isFromHatch;
        PureAntManager.Instance.NotifyRevealShown(soldierId, isFromHatch);
        if (isFromHatch)
        {
            SetRevealed(false);
            RunAfter(EggSeconds, Reveal);
        }
        else
        {
            Reveal();
        }
    }

    /// <summary>Shows the egg (false) or the card (true).</summary>
    protected abstract void SetRevealed(bool revealed);

    protected override void OnHide()
    {
        base.OnHide();
        if (mIsPureBirth && SoldierId is int id)
        {
            EventManager.Instance.Notify(ListenID.PURE_EGG_FINISH, id);
        }
    }

    private void Reveal()
    {
        StopRoutines();
        SetRevealed(true);
        InitInfo();
    }

    private void Close()
    {
        Hide();
        EventManager.Instance.Notify(ListenID.REFRESH_GUIDE);
    }

    private void HatchAgain()
    {
        PureView.EGGTIME = PureView.HatchCoolDown;
        Hide();

        // The manager's routines stop when the base is left, and this hatch with them.
        PureAntManager.Instance.RunAfter(HatchAgainSeconds, PureAntManager.Instance.NotifyEggAnt);
    }
}

namespace AntColony.UI;

/// <summary>
/// Opens the confirm dialog, the offers for a currency that is short, the battle's prop purchase, and the notices about the
/// save files.
/// </summary>
public sealed class TipController : MController<TipModel>
{
    private const int SwitchBegun = 1;

    // A scene switch hides every view, so a notice waits for the scene to have arrived.
    private static bool mIsSettled;
    private static SaveNotices.Notice? mShownNotice;

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.TIP_OPEN_VIEW, OpenView);
        Listen(enable, ListenID.TIP_SOURECE_NOTENGOUGH, OpenTipSourceView);
        Listen(enable, ListenID.TIP_OPEN_BUYPROP_VIEW, OpenTipBuyPropView);
        Listen(enable, ListenID.BATTLE_ENTER_SCENE, Settle);
        Listen(enable, ListenID.SWITCH_GAMESCENE, Unsettle);
        if (enable)
        {
            SaveNotices.Raised += ShowSaveNotice;
            SaveNoticeView.Closed += OnSaveNoticeClosed;
        }
        else
        {
            SaveNotices.Raised -= ShowSaveNotice;
            SaveNoticeView.Closed -= OnSaveNoticeClosed;
        }
    }

    private static void Settle(object[] args)
    {
        mIsSettled = true;
        ShowSaveNotice();
    }

    private static void Unsettle(object[] args) => mIsSettled &= args.At<int>(0) != SwitchBegun;

    /// <summary>Shows the next notice about the saves, one at a time.</summary>
    private static void ShowSaveNotice()
    {
        if (mIsSettled && mShownNotice is null && SaveNotices.HasNotice)
        {
            mShownNotice = SaveNotices.Take();
            ShowView<SaveNoticeView>(mShownNotice);
        }
    }

    /// <summary>A notice that a scene switch took away comes back once the next scene is there.</summary>
    private static void OnSaveNoticeClosed(bool isRead)
    {
        if (mShownNotice is { } notice && !isRead)
        {
            SaveNotices.Return(notice);
        }

        mShownNotice = null;
        ShowSaveNotice();
    }

    private static void OpenView(object[] args)
    {
        if (args is [TipView.TipInfo info, ..])
        {
            ShowView<TipView>(info);
        }
        else
        {
            Log.Error(args is null or [] ? "Need param" : "Need TipInfo param");
        }
    }

    private static void OpenTipSourceView(object[] args)
    {
        switch (args.At<ESourceType>(0))
        {
            case ESourceType.Coin:
                ShowView<TipGoldView>(args);
                break;
            case ESourceType.Energy:
                ShowView<TipEnergyView>(args);
                break;
            default:
                Toast.Show("道具不足");
                break;
        }
    }

    private static void OpenTipBuyPropView(object[] args) => ShowView<TipBuyPropView>(args);
}

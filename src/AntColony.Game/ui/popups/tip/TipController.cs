namespace AntColony.UI;

/// <summary>Opens the confirm dialog, the offers for a currency that is short, and the battle's prop purchase.</summary>
public sealed class TipController : MController<TipModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.TIP_OPEN_VIEW, OpenView);
        Listen(enable, ListenID.TIP_SOURECE_NOTENGOUGH, OpenTipSourceView);
        Listen(enable, ListenID.TIP_OPEN_BUYPROP_VIEW, OpenTipBuyPropView);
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

namespace AntColony.UI;

/// <summary>Queues the toasts and feeds them to their view.</summary>
public sealed class HintController : MController<HintModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.SET_HINT_DISPLAY, OpenView);
        Listen(enable, ListenID.GET_HINT_DISPLAY, GetHint);
    }

    // Of the requests made while the view loads only the first is answered; the view then asks for the other toasts.
    private void OpenView(object[] obj)
    {
        _model.EnqueueHint(obj);
        ShowView<HintView>([], _ => GetHint([]));
    }

    private void GetHint(object[] obj)
    {
        if (UIManager.Instance.GetUIPage<HintView>() is { } view && _model.IsHasHint())
        {
            var (key, args) = _model.DequeueHint();
            view.ShowHint(key, args);
        }
    }
}

namespace AntColony.UI;

/// <summary>Puts the shared dim mask under every view that asks for it.</summary>
public sealed class MaskController : MController<MaskModel>
{
    // Only the first request made while the mask loads is answered, so that answer serves all of them.
    private readonly Queue<string> mWaiting = [];

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.MASK_OPEN_VIEW, OpenView);

    private void OpenView(object[] args)
    {
        mWaiting.Enqueue(args.At<string>(0));
        UIManager.Instance.Create<MaskView>(ServeWaiting);
    }

    private void ServeWaiting(MaskView mask)
    {
        while (mWaiting.TryDequeue(out var viewName))
        {
            mask.Show();
            mask.Refresh(viewName);
        }
    }
}

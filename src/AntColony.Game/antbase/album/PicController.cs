namespace AntColony.AntBase;

/// <summary>Opens the album and its information popup.</summary>
public sealed class PicController : MController<PicModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.PIC_OPEN_VIEW, ShowView<PicView>);
        Listen(enable, ListenID.PIC_ANTITEM_INFO, ShowView<PicItemInfoView>);
    }
}

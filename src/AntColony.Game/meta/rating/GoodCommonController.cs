namespace AntColony.Meta;

/// <summary>Opens the prompt that asks for a rating.</summary>
public sealed class GoodCommonController : MController<GoodCommonModel>
{
    protected override void ChangeListener(bool enable) =>
        Listen(enable, ListenID.GOODCOMMON_OPEN_VIEW, ShowView<GoodCommonView>);
}

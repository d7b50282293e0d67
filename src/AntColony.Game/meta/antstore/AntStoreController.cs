namespace AntColony.Meta;

/// <summary>Opens the ant store and keeps its ad progress.</summary>
public sealed class AntStoreController : MController<AntStoreModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_ANTSTORE_VIEW, ShowView<AntStoreView>);
        Listen(enable, ListenID.SET_ANTSOTRE_INFO, args => _model.SetShopInfo(args.At<AntStoreModel.AntStoreInfo>(0)));
        Provide(enable, CallID.GET_ANTSTORE_INFO, args => _model.GetShopInfo(args.At<int>(0)));
    }
}

namespace AntColony.Meta;

/// <summary>The VIP feature.</summary>
public sealed class VipController : MController<VipModel>
{
    protected override void ChangeListener(bool enable) => Provide(enable, CallID.GET_VIP_ATKBUFID, _ => 0);
}

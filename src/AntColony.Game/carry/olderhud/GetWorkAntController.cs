namespace AntColony.Carry;

/// <summary>Opens the new-worker popup. The start-up does not create it.</summary>
public sealed class GetWorkAntController : MController<GetWorkAntModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.NEXT_CHAPTER, ShowView<GetWorkAntView>);
}

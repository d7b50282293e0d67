namespace AntColony.AntBase;

/// <summary>Opens the training list and the popup of one soldier type.</summary>
public sealed class TrainController : MController<TrainModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.TRAIN_OPEN_VIEW, ShowView<TrainView>);
        Listen(enable, ListenID.OPEN_TRAINANT_VIEW, ShowView<TrainAntView>);
    }
}

/*
 * Shows CardView whenever CARD_OPEN_VIEW is raised while the listener is enabled.
 */
namespace AntColony.Meta;

/// <summary>Opens the card flop.</summary>
public sealed class CardsController : MController<CardsModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.CARD_OPEN_VIEW, ShowView<CardView>);
}

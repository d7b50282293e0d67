namespace AntColony.Meta;

/// <summary>
/// Hands out goods inside a popup batch. They are the player's at once, and the popups only display them, so closing the game
/// meanwhile loses nothing. Begin with <see cref="GetQueueLogic.Init"/> and end with <see cref="Finish"/>.
/// </summary>
public static class Grants
{
    public static void Ants(int soldierId, int count, bool announce = true)
    {
        PureAntManager.Instance.NotifyGetAntNoView(soldierId, count, showGetView: false);
        if (announce)
        {
            GetQueueLogic.Push(nameof(GetAntView), () => EventManager.Instance.Notify(ListenID.OPEN_GETANT_VIEW, soldierId));
        }
    }

    /// <summary>Opens the first popup and saves what was granted.</summary>
    public static void Finish()
    {
        GetQueueLogic.PopNext();
        LocalData.Instance.Save();
    }

    /// <summary>One id, picked by weight.</summary>
    public static int Draw(IEnumerable<(int Id, int Weight)> candidates) =>
        ExtendFunc.GetRandomList([.. candidates.Select(one => new ExtendFunc.RandomObject { Id = one.Id, Weight = one.Weight })]);
}

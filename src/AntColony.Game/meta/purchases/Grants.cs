namespace AntColony.Meta;

/// <summary>
/// Hands out goods inside a popup batch. They are the player's at once, and the popups only display them, so closing the game
/// meanwhile loses nothing. Begin with <see cref="GetQueueLogic.Init"/> and end with <see cref="Finish"/>.
/// </summary>
public static class Grants
{
    public static void Ants(int soldierId, int count, bool announce = true)
    {
        // A popup that never opens would hold up the rest of the batch.
        if (ConfigData.soldier.GetById(soldierId) is null)
        {
            return;
        }

        PureAntManager.Instance.NotifyGetAntNoView(soldierId, count, showGetView: false);
        if (announce)
        {
            GetQueueLogic.Push(nameof(GetAntView), () => EventManager.Instance.Notify(ListenID.OPEN_GETANT_VIEW, soldierId));
        }
    }

    /// <summary>Currencies and items; a list that starts with 0 is empty.</summary>
    public static void Items(int[] kinds, int[] amounts)
    {
        kinds = kinds is [0, ..] ? [] : kinds;
        foreach (var (kind, amount) in kinds.Zip(amounts))
        {
            LocalData.Instance.SetProperty((ESourceType)kind, amount, true, needRefreshSource: false);
        }

        GetQueueLogic.PushGranted(kinds, amounts);
    }

    /// <summary>Saves what was granted and opens the first popup.</summary>
    public static void Finish()
    {
        LocalData.Instance.Save();
        GetQueueLogic.PopNext();
    }

    /// <summary>One id, picked by weight.</summary>
    public static int Draw(IEnumerable<(int Id, int Weight)> candidates) =>
        ExtendFunc.GetRandomList([.. candidates.Select(one => new ExtendFunc.RandomObject { Id = one.Id, Weight = one.Weight })]);
}

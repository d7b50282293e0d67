/*
 * Queues a level's buff offers at battle start and gives them out one by one. Offer opens
 * GameBufView, which takes the next entry through GET_GAMEBUF_GROUP and sends the picked ids back
 * through GAMEBUF_ADDEXTRA_BUFID; the picks stay readable until the next battle clears them.
 */
namespace AntColony.BattleUI;

/// <summary>Makes the pick-one-of-three buff offers of a battle, and keeps the picks for the soldiers placed later.</summary>
public sealed class GameBufController : MController<GameBufModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.GAMEBUF_INITINFO, BeginBattle);
        Listen(enable, ListenID.GAMEBUF_OPEN_VIEW, Offer);
        Listen(enable, ListenID.GAMEBUF_ADDEXTRA_BUFID, Keep);
        Provide(enable, CallID.GET_EXTRA_GAMEBUF, Picks);
        Provide(enable, CallID.GET_GAMEBUF_GROUP, TakeOffer);
    }

    private void BeginBattle(object[] args)
    {
        _model.ListGameBuf.Clear();
        _model.ListRogueGroup.Clear();
        // A list that is null, empty or starts with 0 means no offers. [3, 0, 4] queues three
        // entries, and the view skips the 0.
        if (CurrentLevel.Row.RogueGroup is [not 0, ..] offers)
        {
            Array.ForEach(offers, _model.ListRogueGroup.Enqueue);
        }
    }

    /// <summary>Argument: the battle's next step.</summary>
    private void Offer(object[] args)
    {
        if (_model.ListRogueGroup.Count == 0)
        {
            // No view will open to run the next step on hiding, so it is run here; otherwise the
            // battle would wait.
            args.At<Action?>(0)?.Invoke();
        }
        else
        {
            ShowView<GameBufView>(args);
        }
    }

    private void Keep(object[] args) => _model.ListGameBuf.AddRange(args.At<IEnumerable<int>>(0));

    private object Picks(object[] args) => _model.ListGameBuf;

    private object TakeOffer(object[] args) => _model.ListRogueGroup.TryDequeue(out int offer) ? offer : 0;
}

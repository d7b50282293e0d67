/*
 * Keeps the picked buffs in the model through notices that clear or extend the list, and answers
 * the open notice by running the callback it carries.
 */
namespace AntColony.BattleUI;

/// <summary>The pick-one-of-three buff offer.</summary>
public sealed class GameBufController : MController<GameBufModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.GAMEBUF_INITINFO, Forget);
        Listen(enable, ListenID.GAMEBUF_OPEN_VIEW, Offer);
        Listen(enable, ListenID.GAMEBUF_ADDEXTRA_BUFID, Keep);
        // Returns the model's own list, so a holder sees later changes.
        Provide(enable, CallID.GET_EXTRA_GAMEBUF, _ => _model.ExtraBufIds);
    }

    private static void Offer(object[] args) => ((Action)args[0])();

    private void Forget(object[] args) => _model.ExtraBufIds.Clear();

    private void Keep(object[] args) => _model.ExtraBufIds.AddRange((List<int>)args[0]);
}

/*
 * Spreads buffs over the units in mListActor. SetGlobalAidBuf records what is lent to a group and
 * applies the change to the units present, while AddGlobalAidBuf reads that record for a single
 * unit, so a later arrival can catch up. AddGameBufToAliveAnt works from chosen cards instead and
 * records nothing.
 */
namespace AntColony.Battle;

// The buffs that reach the whole side.
public sealed partial class PlayerManager
{
    private bool mLockGlobal;

    /// <summary>The buffs lent to each <see cref="AidGroup"/>, which units also get on arrival.</summary>
    public Dictionary<int, List<int>> DicGlobalAidBuf { get; } = [];

    public void RemoveBuf(int bufId) => mListActor.ForEach(unit => unit.RemoveBuf(bufId));

    public void SetGlobalAidBuf(int type, List<int> tempAidBufs, bool isAdd)
    {
        // A lent buff that lends in turn would go round for ever.
        if (mLockGlobal)
        {
            return;
        }

        mLockGlobal = true;
        if (DicGlobalAidBuf.TryGetValue(type, out var lent))
        {
            // Walks a copy, since tempAidBufs may be the stored list itself, which the loop
            // changes.
            foreach (int id in tempAidBufs.ToArray())
            {
                if (isAdd && !lent.Contains(id))
                {
                    lent.Add(id);
                }
                else if (!isAdd)
                {
                    lent.Remove(id);
                }
            }
        }
        else if (isAdd)
        {
            DicGlobalAidBuf[type] = tempAidBufs;
        }

        mListActor.ForEach(isAdd ? AddGlobalAidBuf : unit => unit.RemoveBuffs(tempAidBufs));
        mLockGlobal = false;
    }

    public void AddGlobalAidBuf(ActorAnt actor)
    {
        var carried = actor.Property.BuffsId();
        // Copied because a buff given here may lend in turn and change the table; the lock is held
        // only when the call comes from SetGlobalAidBuf.
        foreach (var (group, buffIds) in DicGlobalAidBuf.ToArray())
        {
            if (group == AidGroup.AllPlayers || group == AidGroup.OfSoldierType(actor.Property.JobType))
            {
                actor.AddMissingBuffs(buffIds, carried);
            }
        }
    }

    private void AddGameBufToAliveAnt(object[] objs)
    {
        // The first argument must be a sequence of card ids; ids without a row give null and are
        // dropped by OfType.
        foreach (var card in ((IEnumerable<int>)objs[0]).Select(id => ConfigData.roguelike.GetById(id)).OfType<RogueLikeCfg>())
        {
            // FindAll returns a separate list, so all units are tested before the first gets the
            // buff, and a change to mListActor does not disturb the walk.
            mListActor.FindAll(unit => unit.Benefits(card)).ForEach(unit => unit.AddBuff(card.buffId, unit));
        }
    }
}

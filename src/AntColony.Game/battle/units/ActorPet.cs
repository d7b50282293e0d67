/*
 * Sets a pet up from its record: InitPetActor stores the record first, then runs the common
 * set-up, and InitActorProperty takes the fight values and buffs from it, while speed and skills
 * come from the pet table. On death the buffs are removed, so that nothing they lent outlives the
 * pet.
 */
namespace AntColony.Battle;

/// <summary>The player's battle pet: a soldier that is never thrown back and does not cheer.</summary>
public sealed class ActorPet : ActorAnt
{
    private PetModelLogic.PetNewInfo? mInfo;
    private bool mIsClearGolbalBuf;

    public void InitPetActor(PetModelLogic.PetNewInfo info)
    {
        mInfo = info;
        // Cleared at each set-up, so that a pet set up again can shed its new buffs.
        mIsClearGolbalBuf = false;
        InitActor(info.Id, ActorGroup.PLAYER);
    }

    public override void InitActorProperty(int id, ActorGroup group)
    {
        var info = mInfo ?? throw new InvalidOperationException("A pet is set up from its record.");
        var row = ConfigData.pet.Require(id);
        Property = new ActorProperty { id = id, group = group, PetInfo = info };
        Property.SetBase(
            PetModelLogic.GetPetAtb(info, PetModelLogic.EFightProperty.HpTotal),
            PetModelLogic.GetPetAtb(info, PetModelLogic.EFightProperty.AtkTotal),
            PetModelLogic.GetPetAtb(info, PetModelLogic.EFightProperty.DefTotal),
            row.sp);

        var buffIds = WithVipBuff(info.GetBuf());
        if (BattleBufferLogic.Instance.GetAtkBuf(out _) && !buffIds.Contains(BattleBufferLogic.AD_ATKBUF_ID))
        {
            buffIds.Add(BattleBufferLogic.AD_ATKBUF_ID);
        }

        Equip(row.skills, buffIds);
    }

    public override void HitBack() => Move();

    public override void Win() => Stand();

    /// <summary>Removes the pet's buffs, once, which withdraws what it lent to other units.</summary>
    public void ClearBuf()
    {
        if (mIsClearGolbalBuf)
        {
            return;
        }

        mIsClearGolbalBuf = true;
        // Walks a copy, because removing a buff may change the list, and changing a list during
        // its own foreach throws.
        foreach (var buff in Property.buffs.ToArray())
        {
            buff.Remove();
        }
    }

    protected override void OnDie()
    {
        base.OnDie();
        // ClearBuf may have run before the death; its flag makes a second call do nothing.
        ClearBuf();
    }

    protected override void SetStateMachine() => StartStates(
        new AppearState(), new StandState(), new AttackState(), new MoveState(), new DieState(), new WinState(),
        new HitBackState(), new MoveToNextRoundState(), new DefAwakeState());
}

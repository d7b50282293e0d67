namespace AntColony.Battle;

/// <summary>A soldier of the player.</summary>
public class ActorAnt : Actor
{
    /// <summary>The buff cards' object type that stands for every unit of the player.</summary>
    private const int EveryUnit = 1;

    private SceneObject? mTransOriginParent;

    /// <summary>Set once the soldier has leapt onto an enemy.</summary>
    public bool LeapStand { get; private set; }

    /// <summary>Set during the entrance jump of a soldier granted by an ad.</summary>
    public bool IsAdAppear { get; set; }

    public override bool IsTargetable => !IsAdAppear;

    public override void InitActorProperty(int id, ActorGroup group)
    {
        var row = ConfigData.soldier.Require(id);
        var totals = SoldierAtbManager.GetSoldierAtb(id)!;
        Property = new ActorProperty { id = id, group = group, JobType = row.type };
        Property.SetBase(
            totals.GetTotalProperty(SoldierAtb.EFightProperty.HpTotal),
            totals.GetTotalProperty(SoldierAtb.EFightProperty.AtkTotal),
            totals.GetTotalProperty(SoldierAtb.EFightProperty.DefTotal),
            row.sp);

        var buffIds = WithVipBuff(row.buffGroup);
        foreach (int cardId in EventManager.Instance.Call<List<int>>(CallID.GET_EXTRA_GAMEBUF) ?? [])
        {
            var card = ConfigData.roguelike.Require(cardId);
            if (Benefits(card))
            {
                buffIds.Add(card.buffId);
            }
        }

        Equip(row.skills, buffIds);
    }

    /// <summary>
    /// Whether a picked buff card is meant for this unit: a card for all, or one for the type of the soldier row of the
    /// unit's id, which for the pet is the soldier that shares its id. A pet without such a row gets the cards for all.
    /// </summary>
    public bool Benefits(RogueLikeCfg card) =>
        ConfigData.soldier.GetById(Property.id) is var row && (card.objectType == EveryUnit || card.objectType == row?.type);

    public override void StartBattle()
    {
        if (BattleManager.BattleProperty.GameMode == GameMode.DefMode)
        {
            ChangeState<DefAwakeState>();
        }
        else
        {
            Move();
        }
    }

    public override void HitBack()
    {
        if (!LeapStand)
        {
            base.HitBack();
        }
    }

    public override void Attack(ActorBase target, Skill? skill)
    {
        if (LeapStand)
        {
            BeginAttack<LeapAtkState>(target, skill);
        }
        else
        {
            base.Attack(target, skill);
        }
    }

    public void MoveToNextRound() => ChangeState<MoveToNextRoundState>();

    public void AdAppear(int appearId)
    {
        ChangeState<AdAppearState>();
        (CurrentState as AdAppearState)?.NotifyAppear(appearId);
    }

    /// <summary>Leaps onto the first living enemy that has a free ride node.</summary>
    public void NotifyLeap()
    {
        var mount = BattleManager.EnemyManager?.mListActors.Find(enemy => !enemy.IsDie() && enemy.HasStandNode());
        if (LeapStand || mount is null)
        {
            return;
        }

        mount.Stand();
        LeapStand = true;
        ChangeState<LeapState>();
        (CurrentState as LeapState)?.SetInfoData(mount, mount.GetStandNode()!);
    }

    public void NotifyLeapFall() => ChangeState<LeapFallState>();

    public void ResetToParentNode() => Owner.SetParent(mTransOriginParent);

    protected static List<int> WithVipBuff(IEnumerable<int> buffIds)
    {
        List<int> all = [.. buffIds];
        int vipBuff = EventManager.Instance.Call<int>(CallID.GET_VIP_ATKBUFID);
        if (vipBuff != 0 && !all.Contains(vipBuff))
        {
            all.Add(vipBuff);
        }

        return all;
    }

    protected override void SetStateMachine()
    {
        mTransOriginParent = Owner.Parent;
        LeapStand = false;
        StartStates(
            new AppearState(), new StandState(), new AttackState(), new MoveState(), new DieState(), new WinState(),
            new HitBackState(), new MoveToNextRoundState(), new DefAwakeState(), new LeapState(), new LeapAtkState(),
            new LeapFallState(), new AdAppearState());
    }
}

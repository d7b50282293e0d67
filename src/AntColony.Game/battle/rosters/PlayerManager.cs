/*
 * Keeps the player's units in one list and passes battle-wide orders such as start, stand, win and
 * hide on to them. Init ranks the owned soldiers before it registers the event handlers, and
 * Destroy clears the units before it takes the handlers off. Units enter through AddPlayerActor
 * and stay after death, so a loop that needs the living tests IsDie itself.
 */
namespace AntColony.Battle;

/// <summary>The player's side: the soldiers and the pet on the field, in order of arrival.</summary>
public sealed partial class PlayerManager : IManager
{
    private const int MostShownAtFinish = 20;
    private const int MostShownAtWelfareFinish = 15;

    private static readonly Vector3 PetOffset = new(0, 0, 10);

    /// <summary>The dead stay listed.</summary>
    public List<ActorAnt> mListActor { get; } = [];

    public void Init()
    {
        SetupSoldiers();
        ChangerListener(true);
    }

    public void Destroy()
    {
        ClearAllPlayers();
        ChangerListener(false);
    }

    public void ChangerListener(bool enable)
    {
        var bus = EventManager.Instance;
        // The query handlers hand back the lists themselves, and OnBattleRefresh clears and
        // refills those same objects, so a result that is kept changes with the next refresh.
        bus.ChangeCall(enable, CallID.BATTLE_GET_HIGH_POWER_PLAYERS, _ => highPowerList);
        bus.ChangeCall(enable, CallID.BATTLE_GET_LOW_POWER_PLAYERS, _ => lowPowerList);
        bus.ChangeCall(enable, CallID.BATTLE_GET_MEDIUM_POWER_PLAYERS, _ => mediumPowerList);
        bus.ChangeListener(enable, ListenID.BATTLE_REFRESH, OnBattleRefresh);
        bus.ChangeListener(enable, ListenID.GAMEBUF_ADDEXTRA_BUFID, AddGameBufToAliveAnt);
    }

    public List<ActorAnt> GetActor() => mListActor;

    /// <summary>Places the chosen pet, unless it is no longer in the collection (sold, say).</summary>
    public void CreatePetActor()
    {
        int petId = LocalData.Instance.pPetPopId;
        // Id 0 ends the chain before any lookup; a missing row, show point or pet info likewise
        // leaves the field without a pet.
        if (petId != 0
            && ConfigData.pet.GetById(petId) is { } row
            && PreviewSoldiers.ShowPoint is { } point
            && PetModelLogic.GetPetInfo(row.id) is { } info)
        {
            // The offset is added in world axes: a show point at (2, 0, 3) puts the pet at (2, 0,
            // 13), however the point is turned.
            BattleManager.ActorManager?.GeneratePetActor(info, point.Position + PetOffset);
        }
    }

    /// <summary>Replaces the pet after the player has chosen another.</summary>
    public void ReSetPetActor()
    {
        // Buffs go first, while the pets can still be found in the list; the Clear below empties
        // it of soldiers too.
        foreach (var pet in mListActor.OfType<ActorPet>())
        {
            pet.ClearBuf();
        }

        DicGlobalAidBuf.Clear();
        HideAllPlayers();
        mListActor.Clear();
        BattleManager.ActorManager?.CancelPet();
        CreatePetActor();
    }

    public void AddPlayerActor(ActorAnt actor)
    {
        mListActor.Add(actor);
        AddGlobalAidBuf(actor);
    }

    public void StartBattle() => mListActor.ForEach(unit => unit.StartBattle());

    public void Stand() => mListActor.ForEach(unit => unit.Stand());

    public void WinTheBattle() => mListActor.ForEach(unit => unit.Win());

    public void HideAllPlayers() => AllPlayerStatue(false);

    public void AllPlayerStatue(bool value) => mListActor.ForEach(unit => unit.SetShown(value));

    /// <summary>Thins the crowd behind the result screen.</summary>
    public void HidePlayerByGameMode()
    {
        int most = BattleManager.BattleProperty.GameMode == GameMode.Welfare ? MostShownAtWelfareFinish : MostShownAtFinish;
        // Units already hidden do not count, and the earliest arrivals stay: of 26 active units in
        // Welfare mode, 15 remain and 11 are hidden.
        foreach (var unit in mListActor.FindAll(unit => unit.Owner.ActiveSelf).Skip(most))
        {
            unit.Hide();
        }
    }

    /// <summary>Lines the survivors up behind the field and sends them walking in.</summary>
    public void NextRound()
    {
        if (BattleManager.GroundCollider is not { Owner: var ground, Size: var size })
        {
            return;
        }

        foreach (var unit in mListActor.FindAll(unit => !unit.IsDie()))
        {
            // With a ground size of 20 by 40, a unit starts 40 behind the ground's position and up
            // to 10 to either side; its own height is kept.
            var start = ground.Position - (ground.Forward * size.Z) + (ground.Right * Rng.Range(-size.X / 2, size.X / 2));
            unit.Position = start with { Y = unit.Position.Y };
            unit.Owner.Rotation = Maths.LookRotation(ground.Forward);
            unit.Show();
            unit.MoveToNextRound();
        }
    }

    public void ClearAllPlayers()
    {
        HideAllPlayers();
        mListActor.ForEach(unit => unit.Owner.Destroy());
        mListActor.Clear();
    }
}

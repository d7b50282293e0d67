/*
 * Takes orders to place a soldier or the pet, holds the spot with a placeholder, and brings in the
 * unit once its model has loaded. GeneratePlayerActor checks the order, takes the power, then
 * passes a reserved spot to Summon; GeneratePetActor needs only a table row and a footprint. Both
 * finish in Enlist, which sets the unit going, hands it to PlayerManager and destroys the
 * placeholder. A result of true therefore means that the order was accepted, not that the unit is
 * there.
 */
namespace AntColony.Battle;

// The rules by which soldiers and the pet come onto the field.
public sealed partial class ActorManager
{
    /// <summary>Stands for the soldier of the selected card.</summary>
    public const int SelectedSoldier = -1;

    public const string SummonEffect = "Effect/UI/banyunjiemian_zhaohuan";
    public const string AppearEffect = "Effect/Buff/shanliangdengchang";

    private const int PlacementGuideStep = 3;

    /// <summary>
    /// Reused by each IsOccupied query, which reads only the number of hits and not the contents.
    /// </summary>
    private readonly Volume[] _touchColliders = new Volume[2];
    private int _selectedActorID;
    /// <summary>
    /// The placeholder of the latest pet order, by which a finished load can tell whether it is
    /// still wanted. CancelPet sets it to null.
    /// </summary>
    private SceneObject? petPlaceholder;

    public void SetSelectedActorId(int actorID) => _selectedActorID = actorID;

    /// <summary>Places a soldier, unless the power, the layer or a neighbour forbids it. It appears once loaded.</summary>
    public bool GeneratePlayerActor(
        int layerMask, Vector3 spawnPosition, int soldierId, bool costPower, bool showApperaEft, bool ignoreHitCount)
    {
        // The order matters: the row gives the price, layer and model, and the model gives the
        // footprint for the space test. Power equal to the price is enough: with 5 left, a soldier
        // of 5 passes. The layer mask must equal the one expected, so a mask of several layers is
        // refused. Nothing is changed before all tests pass, so a refusal costs nothing.
        if (ConfigData.soldier.GetById(soldierId == SelectedSoldier ? _selectedActorID : soldierId, false) is not { } row
            || (costPower && BattleManager.BattleProperty.PowerLeft < row.power)
            || layerMask != (row.type == (int)ActorType.FLIGHT ? ConstDefine.LayerSkyMask : ConstDefine.LayerGroundMask)
            || BattleStaticConfig.GetVariantPrefabSizeData(row.model) is not { } footprint
            || (!ignoreHitCount && IsOccupied(spawnPosition, footprint.radius * Ratio.Of(row.size))))
        {
            return false;
        }

        if (costPower)
        {
            Pay(row.power);
        }

        Summon(row.id, Reserve(spawnPosition, footprint), showApperaEft);
        return true;
    }

    /// <summary>Places the battle pet, whatever stands there.</summary>
    public bool GeneratePetActor(PetModelLogic.PetNewInfo info, Vector3 spawnPosition)
    {
        if (ConfigData.pet.GetById(info.Id) is not { } row
            || BattleStaticConfig.GetVariantPrefabSizeData(row.Model) is not { } footprint)
        {
            return false;
        }

        // The local variable keeps this order's placeholder for the callback, while the field may
        // change before the model arrives.
        var placeholder = petPlaceholder = Reserve(spawnPosition, footprint);
        var blueprint = new Blueprint(row.id, ActorGroup.PLAYER, row.Model, row.size);
        BattleManager.BattleResourceLoader?.LoadResourcesAsync(row.Model, model =>
        {
            // If a second pet is ordered while the first is loading, the field holds the second
            // placeholder; the first load then builds nothing and only its own placeholder goes. A
            // cancelled order ends the same way, since the field is null.
            bool isWanted = model is not null && petPlaceholder == placeholder;
            var pet = isWanted ? Build<ActorPet>(blueprint, model!, spawnPosition, unit => unit.InitPetActor(info)) : null;
            Enlist(pet, placeholder);
        });
        return true;
    }

    /// <summary>Keeps a pet whose model is still loading from appearing.</summary>
    public void CancelPet() => petPlaceholder = null;

    private static void Pay(int power)
    {
        BattleManager.BattleProperty.UpdateCost(-power, false);
        // Sends the refresh as long as PlacementGuideStep is not in the list, and in level 1 every
        // time.
        if (!LocalData.Instance.pListTaskId.Contains(PlacementGuideStep) || CurrentLevel.Id == 1)
        {
            EventManager.Instance.Notify(ListenID.REFRESH_GUIDE);
        }
    }

    private static void Sparkle(ActorAnt soldier) => GameSpawnManager.Instance.SpawnEffect(AppearEffect, AppearEffect, effect =>
    {
        // The effect comes through a callback, by which time the soldier may be gone. Without a
        // child named BodyBuff the effect is neither attached nor switched on.
        if (effect is not null && soldier.IsAlive() && soldier.Owner.DeepFindChildByName("BodyBuff") is { } body)
        {
            effect.AttachTo(body);
            effect.SetActive(true);
        }
    });

    /// <summary>Sets the new unit going and lists it; the placeholder goes once it has.</summary>
    private static void Enlist(ActorAnt? unit, SceneObject placeholder)
    {
        if (unit is not null)
        {
            // A unit that arrives during the fight has missed the side's common start, so it is
            // started here; before that it only stands.
            if (BattleManager.BattleProperty.status == BattleStatus.BATTLING)
            {
                unit.StartBattle();
            }
            else
            {
                unit.Stand();
            }

            BattleManager.PlayerManager?.AddPlayerActor(unit);
        }

        placeholder.Destroy();
    }

    private void Summon(int soldierId, SceneObject placeholder, bool sparkles) =>
        CreateActorAsync<ActorAnt>(soldierId, ActorGroup.PLAYER, placeholder.Position, soldier =>
        {
            if (soldier is not null && sparkles)
            {
                Sparkle(soldier);
            }

            // Called with null too when the model could not be loaded, so that the placeholder
            // does not keep the spot.
            Enlist(soldier, placeholder);
        });

    private bool IsOccupied(Vector3 position, float radius) =>
        Space.InSphere(position, radius, _touchColliders, ConstDefine.LayerUnitsMask) > 0;

    /// <summary>Marks the spot with a flash, and holds it with a placeholder while the model loads.</summary>
    private SceneObject Reserve(Vector3 position, VariantSizeData footprint)
    {
        BattleManager.EffectManager?.ActiveEffect(SummonEffect, position);
        // Gets the same layer as Build gives a finished player unit, so queries that filter by
        // layer treat both alike. Its sphere takes centre and radius from the footprint, because
        // the real model is not there yet.
        var placeholder = new SceneObject("Placeholder", _actorContainer)
        {
            Position = position,
            LocalScale = footprint.scale.ToVector(),
            Layer = ConstDefine.LayerOf(ActorGroup.PLAYER),
        };
        var sphere = placeholder.Add<SphereVolume>();
        sphere.Centre = footprint.center.ToVector();
        sphere.Radius = footprint.radius;
        return placeholder;
    }
}

namespace AntColony.Battle;

/// <summary>The unit factory: every unit on the field is built here from its table row and its model.</summary>
public sealed partial class ActorManager : IManager
{
    private static readonly int[] AdSoldierEntrances = [1, 2];

    private int _actorCount;

    public SceneObject? _actorContainer { get; private set; }

    public void Init() => _actorContainer = new SceneObject("Actors");

    /// <summary>Puts a model's meshes on the units' drawing layer.</summary>
    public static void SetMeshLayer(SceneObject unit)
    {
        foreach (var model in unit.GetAllInChildren<Model>().Where(model => model.Owner != unit))
        {
            model.Owner.Layer = LayerDefine.LAYER_ANT_INDEX;
        }
    }

    /// <summary>Creates a unit at once; null when its model cannot be loaded.</summary>
    public T? CreateActor<T>(int id, ActorGroup group, Vector3 spawnPosition)
        where T : ActorBase, new()
    {
        var blueprint = Blueprint.Of(id, group);
        return BattleManager.BattleResourceLoader?.LoadResourceSync(blueprint.Model) is { } model
            ? Build<T>(blueprint, model, spawnPosition, unit => unit.InitActor(id, group))
            : null;
    }

    /// <summary>Creates a unit once its model is there; the handler gets null when it cannot be loaded.</summary>
    public void CreateActorAsync<T>(int id, ActorGroup group, Vector3 spawnPosition, Action<T?> handler)
        where T : ActorBase, new()
    {
        var blueprint = Blueprint.Of(id, group);
        BattleManager.BattleResourceLoader?.LoadResourcesAsync(blueprint.Model, model =>
            handler(model is null ? null : Build<T>(blueprint, model, spawnPosition, unit => unit.InitActor(id, group))));
    }

    /// <summary>The two soldiers of an ad reward, who jump in from the sides for free.</summary>
    public void CreateAdSoldier(int soldierId)
    {
        foreach (int entrance in AdSoldierEntrances)
        {
            if (ConfigData.adsoldierappear.GetById(entrance) is not { } row || BattleManager.GroundCollider is not { } ground)
            {
                continue;
            }

            CreateActorAsync<ActorAnt>(soldierId, ActorGroup.PLAYER, ground.Owner.ToWorld(new Vector3(row.StartPos)), soldier =>
            {
                if (soldier is not null)
                {
                    soldier.AdAppear(entrance);
                    BattleManager.PlayerManager?.AddPlayerActor(soldier);
                }
            });
        }
    }

    private static void SetSkinMeshInfo(ActorBase actor)
    {
        SetMeshLayer(actor.Owner);
        actor.Owner.GetInChildren<Model>()?.Owner.AddMissingComponent<ActorVisiable>().InitInfo(actor);
    }

    private T Build<T>(Blueprint blueprint, Template model, Vector3 position, Action<T> initialise)
        where T : ActorBase, new()
    {
        bool isEnemy = blueprint.Group == ActorGroup.ENEMY;
        var body = model.Spawn(_actorContainer);
        body.Position = position;
        body.Euler = new Vector3(0, isEnemy ? 180 : 0, 0);
        body.LocalScale = new Vector3(Ratio.Of(blueprint.Size));
        body.Name = $"Actor_{blueprint.Group}_{blueprint.Id}_{++_actorCount}";
        body.Layer = ConstDefine.LayerOf(blueprint.Group);
        body.Tag = isEnemy ? ConstDefine.TagEnemy : ConstDefine.TagPlayer;
        body.Get<SphereVolume>()?.IsTrigger = true;

        var unit = body.AddMissingComponent<T>();
        SetSkinMeshInfo(unit);
        initialise(unit);
        unit.Show();
        EventManager.Instance.Notify(ListenID.BATTLE_ADD_ACTOR, unit);
        return unit;
    }

    /// <summary>What the tables say about a unit's body.</summary>
    private readonly record struct Blueprint(int Id, ActorGroup Group, string Model, int Size)
    {
        public static Blueprint Of(int id, ActorGroup group)
        {
            var (model, size) = group switch
            {
                ActorGroup.PLAYER => (ConfigData.soldier.Require(id).model, ConfigData.soldier.Require(id).size),
                ActorGroup.ENEMY => (ConfigData.monster.Require(id).model, ConfigData.monster.Require(id).size),
                _ => (ConfigData.tower.Require(id).model, ConfigData.tower.Require(id).size),
            };
            return new Blueprint(id, group, model, size);
        }
    }
}

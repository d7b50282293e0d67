/*
 * Runs one battle from load to release. OnCreated fills the statics, OnFirstFrame starts the
 * loading and registers the listeners and the update callback, and from then on events move the
 * battle forward while OnUpdate steps the managers that the current status allows. Release undoes
 * all this, on the exit event or when the object is destroyed. Other code reaches the managers
 * through the static properties, which a new instance overwrites.
 */
namespace AntColony.Battle;

/// <summary>
/// The root of the battle, one per load of the scene: builds the managers, steps them and releases them.
/// The statics are null outside a battle, so never keep what they hold.
/// </summary>
public sealed partial class BattleManager : Component
{
    private const int LoadingBegun = 10;
    private const int LoadingDone = 100;

    /// <summary>
    /// Lets Release run once per instance. The exit event and OnDestroyed both call it, and a late
    /// second run could clear statics that a newer battle has filled.
    /// </summary>
    private bool isReleased;

    public static BulletManager? BulletManager { get; private set; }

    public static LineManager? LineManager { get; private set; }

    public static InputManager? InputManager { get; private set; }

    public static ActorManager? ActorManager { get; private set; }

    public static MotionManager? MotionManager { get; private set; }

    public static EnemyManager? EnemyManager { get; private set; }

    public static EffectManager? EffectManager { get; private set; }

    public static PlayerManager? PlayerManager { get; private set; }

    /// <summary>Outlives the release, for the result screens.</summary>
    public static BattleProperty BattleProperty { get; private set; } = new();

    public static BattleResourceLoader? BattleResourceLoader { get; private set; }

    /// <summary>The child "Battle" of the terrain.</summary>
    public static SceneObject? TransBattle { get; private set; }

    public static TowerManager? TowerManager { get; private set; }

    public static DefModeLogic? DefModeLogic { get; private set; }

    /// <summary>The area that units walk in.</summary>
    public static BoxVolume? GroundCollider { get; private set; }

    public static BattleRoundManager? BattleRoundManager { get; private set; }

    public static BattleEventManager? BattleEventManager { get; private set; }

    public static BattleCameraManager? BattleCameraManager { get; private set; }

    [Setting]
    public Camera BattleCamera { get; set; } = null!;

    /// <summary>The camera's pose at home.</summary>
    [Setting]
    public SceneObject TransOrigin { get; set; } = null!;

    /// <summary>The camera's pose in a fight.</summary>
    [Setting]
    public SceneObject? TransEnd { get; set; }

    /// <summary>Ends and dismantles the battle. Another one needs the scene loaded anew.</summary>
    public void Release()
    {
        if (isReleased)
        {
            return;
        }

        // Set first, so a call that comes back here during the teardown returns at once.
        isReleased = true;
        BattleProperty.status = BattleStatus.FINISH;
        // Stepping and events stop before the managers are taken apart, so neither can reach a
        // half-released battle.
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        ChangeListener(false);
        BulletManager?.Destroy();
        BulletManager = null;
        ActorManager = null;
        LineManager?.Destroy();
        LineManager = null;
        (InputManager as IManager)?.Destroy();
        InputManager = null;
        MotionManager?.Destroy();
        MotionManager = null;
        EnemyManager?.Destroy();
        EnemyManager = null;
        EffectManager?.Destroy();
        EffectManager = null;
        PlayerManager?.Destroy();
        PlayerManager = null;
        (TowerManager as IManager)?.Destroy();
        TowerManager = null;
        (DefModeLogic as IManager)?.Destroy();
        DefModeLogic = null;
        BattleRoundManager?.ChangeListener(false);
        BattleRoundManager = null;
        BattleEventManager?.ChangeListener(false);
        BattleEventManager = null;
        BattleCameraManager = null;
        // Comes last, after the managers have destroyed what they hold.
        BattleResourceLoader?.Unload();
        BattleResourceLoader = null;
    }

    public void ChangeListener(bool enable)
    {
        // OnDestroyed also runs while the game quits, when there may be no bus left to unregister
        // from.
        if (EventManager.UnlessQuitting is not { } bus)
        {
            return;
        }

        bus.ChangeListener(enable, ListenID.BATTLE_BTN_START, BattleBtnStart);
        bus.ChangeListener(enable, ListenID.BATTLE_ENTER_SCENE, OnEnterScene);
        bus.ChangeListener(enable, ListenID.BATTLE_EXIT_SCENE, OnExitScene);
        // BattleController listens to the same key: it opens the views while this handler readies
        // the battle.
        bus.ChangeListener(enable, ListenID.BATTLE_START, OnReadyBattle);
    }

    protected override void OnCreated()
    {
        // The managers are only constructed here; GoEnterEvent calls Init on them once the scene
        // is entered.
        ActorManager = new ActorManager();
        BulletManager = new BulletManager();
        LineManager = new LineManager();
        InputManager = new InputManager();
        MotionManager = new MotionManager();
        EffectManager = new EffectManager();
        EnemyManager = new EnemyManager();
        PlayerManager = new PlayerManager();
        // Replaces the result of the previous battle, which stayed readable until now.
        BattleProperty = new BattleProperty();
        BattleResourceLoader = new BattleResourceLoader();
        TowerManager = new TowerManager();
        DefModeLogic = new DefModeLogic();
        BattleRoundManager = new BattleRoundManager(this);
        BattleEventManager = new BattleEventManager(this);
        BattleCameraManager = new BattleCameraManager(BattleCamera, TransOrigin, TransEnd);
        EventManager.Instance.Notify(ListenID.BATTLE_GSLOADING_VAL, LoadingBegun);
    }

    /// <summary>
    /// Guarded, so an exception in the set-up ends on the load failure screen.
    /// </summary>
    protected override void OnFirstFrame() => LoadFailureScreen.Guard(SetUpStep, SetUp);

    private void SetUp()
    {
        // Loading starts before OnUpdate is registered, since OnUpdate asks the loader whether it
        // is done.
        BattleResourceLoader?.Load(CurrentLevel.Id);
        ChangeListener(true);
        BattleEventManager?.ChangeListener(true);
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
    }

    /// <summary>The scene may be replaced without the exit key having been sent.</summary>
    protected override void OnDestroyed() => Release();

    private void OnUpdate(float dt)
    {
        // Read once, so a change of status during this frame takes effect in the next. If a
        // manager releases the battle midway, the statics turn null and the remaining calls on
        // them fall away.
        var status = BattleProperty.status;
        // Input and lines already work in READY, while motion, units and the clock wait for
        // BATTLING.
        if (status is BattleStatus.READY or BattleStatus.BATTLING)
        {
            InputManager?.Update(dt);
            LineManager?.Update(dt);
        }

        if (status == BattleStatus.BATTLING)
        {
            MotionManager?.Update(dt);
            (EnemyManager as IManager)?.Update(dt);
            (EffectManager as IManager)?.Update(dt);
            (PlayerManager as IManager)?.Update(dt);
            (TowerManager as IManager)?.Update(dt);
            BattleProperty.Update(dt);
            BattleRoundManager?.Update(dt);
        }
        else if (status == BattleStatus.INIT && BattleResourceLoader?.IsDone() == true)
        {
            // Sent again on every update until the status leaves INIT, so receivers must bear
            // repeats.
            EventManager.Instance.Notify(ListenID.BATTLE_GSLOADING_VAL, LoadingDone);
        }

        // Stepped in every status, unlike the managers above, so it must check for itself what may
        // run.
        DefModeLogic?.Update(dt);
    }

    private void OnExitScene(object[] args)
    {
        // Ends the steps tied to the status and frees the resources, but keeps managers and
        // listeners. Release removes those later and calls Unload a second time.
        BattleProperty.status = BattleStatus.FINISH;
        BattleResourceLoader?.Unload();
    }
}

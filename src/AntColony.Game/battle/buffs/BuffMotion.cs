namespace AntColony.Battle;

/// <summary>Shows a buff, fires it when its kind says so, counts its life from the first firing, and removes it.</summary>
public abstract class BuffMotion(Buff buff) : LifeTimeMotion(new MotionProperty { buff = buff, sender = buff.sender })
{
    private readonly List<EffectLoan> _effects = [];
    private bool isFiring;

    protected Buff _buff => buff;

    protected bool _hasTrigger { get; private set; }

    public static SceneObject GetBuffEffectPointByType(SceneObject node, string type) => type switch
    {
        "1" => node.DeepFindChildByName("HeadBuff"),
        "2" => node.DeepFindChildByName("BodyBuff"),
        "3" => node.DeepFindChildByName("FootBuff"),
        _ => null,
    } ?? node;

    public sealed override void OnEnter()
    {
        var row = buff.Config;
        _lifeTime = row.life == 0 ? float.MaxValue : Ratio.Seconds(row.life);
        FightSound.Play(row.addSound);
        ShowEffect(row.addEffect);
        FightSound.Play(row.continueSound, loop: true);
        ShowEffect(row.continueEffect);
        ChangeListener(true);
        OnStarted();
    }

    public override MotionStatus OnUpdate(float dt)
    {
        if (buff.isRemove || buff.target.IsDie())
        {
            return MotionStatus.FAILURE;
        }

        return _hasTrigger ? base.OnUpdate(dt) : MotionStatus.RUNNING;
    }

    /// <summary>The buff is taken off before the kinds that listen for their trigger stop listening.</summary>
    public sealed override void OnExit()
    {
        Listen(false, ListenID.BATTLE_BUFF_REFRESH, OnBuffReset);
        FightSound.Stop(buff.Config.continueSound);
        _effects.ForEach(effect => effect.Return());
        _effects.Clear();
        buff.Remove();
        ChangeListener(false);
    }

    protected virtual void OnStarted()
    {
    }

    protected virtual void ChangeListener(bool enable) => Listen(enable, ListenID.BATTLE_BUFF_REFRESH, OnBuffReset);

    /// <summary>Listens to a key for the buff's unit alone.</summary>
    protected void Listen(bool enable, string key, EventManager.EventHandler handler) =>
        BattleManager.MotionManager?.Events.ChangeListener(enable, key, buff.target, handler);

    protected void DoTriggerBuff()
    {
        // A firing that hurts its own unit raises the very events that make buffs fire.
        if (isFiring)
        {
            return;
        }

        isFiring = true;
        _hasTrigger = true;
        // Looped like the continuous sound, but nothing stops it.
        FightSound.Play(buff.Config.triggerSound, loop: true);
        ShowEffect(buff.Config.triggerEffect);
        buff.Excute();
        isFiring = false;
    }

    private void ShowEffect(string[] effect)
    {
        if (effect is [var pointType, var path] && buff.target.IsAlive())
        {
            _effects.RemoveAll(loan => !loan.IsHeld);
            _effects.Add(EffectLoan.Take(path, GetBuffEffectPointByType(buff.target.Owner, pointType)));
        }
    }

    private void OnBuffReset(object[] args)
    {
        if (args[0] == buff)
        {
            _elapsedTime = 0;
        }
    }
}

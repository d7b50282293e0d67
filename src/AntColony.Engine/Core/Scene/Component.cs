namespace AntColony.Engine.Core;

/// <summary>A piece of behaviour or data on a scene object. Whatever a hook throws is logged, and the frame goes on.</summary>
public abstract class Component : Mortal
{
    private bool wasCreated;

    public SceneObject Owner { get; private set; } = null!;

    [Setting]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled and on an active object: between the enabled and the disabled hook.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasBegun { get; private set; }

    internal int ListedHooks { get; set; }

    internal int RoutineCount { get; set; }

    /// <summary>Starts a routine; its first step runs inside this call.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs an action after some scaled time, unless this component's routines are stopped first.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Routine.StopAllOf(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Condemn(this);

    public override string ToString() => $"{GetType().Name} on {Owner.Path}";

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        OnAttached();
    }

    /// <summary>Runs whichever of the created, enabled and disabled hooks the object's state now calls for.</summary>
    internal void Sync()
    {
        if (IsGone || Owner is null)
        {
            return;
        }

        if (Owner.IsActive && !wasCreated)
        {
            wasCreated = true;
            Notify(Hook.Created);
        }

        if (!Owner.IsActive)
        {
            StopRoutines();
        }

        if (IsRunning != (Enabled && Owner.IsActive))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                Stage.Enlist(this);
            }

            Notify(IsRunning ? Hook.Enabled : Hook.Disabled);
        }
    }

    internal void Begin()
    {
        if (IsRunning && !HasBegun)
        {
            HasBegun = true;
            Notify(Hook.FirstFrame);
        }
    }

    internal void End()
    {
        if (IsGone)
        {
            return;
        }

        Enabled = false;
        Notify(Hook.Destroyed);
        Enabled = false;
        StopRoutines();
        IsGone = true;
    }

    internal void Notify(Hook hook, bool flag = false)
    {
        if (!wasCreated || IsGone)
        {
            return;
        }

        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Pause: OnAppPause(flag); break;
                case Hook.Focus: OnAppFocus(flag); break;
                case Hook.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal void TellMoved() => OnMoved();

    internal void TellLayerChanged() => OnLayerChanged();

    internal void TellParentChanged(bool keptWorld) => OnParentChanged(keptWorld);

    internal void TellChildrenChanged() => OnChildrenChanged();

    internal void TellTemplateBuilt() => OnTemplateBuilt();

    internal void TellCopied(Component source) => OnCopied(source);

    /// <summary>Once, inside the add or clone call on an active object, else at its first activation.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first fixed step, frame or late frame.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component whose created hook ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    // The hooks below are for engine parts. They run whether or not the object is active.

    /// <summary>The component has its owner, and no setting has been applied yet.</summary>
    protected virtual void OnAttached() { }

    /// <summary>The world transform changed, for the first time since it was last read.</summary>
    protected virtual void OnMoved() { }

    /// <summary>The owner was put on another layer.</summary>
    protected virtual void OnLayerChanged() { }

    protected virtual void OnParentChanged(bool keptWorld) { }

    /// <summary>A child came, went, changed its place in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Once, on a template's prototype, children first: the place to bake what all copies share.</summary>
    protected virtual void OnTemplateBuilt() { }

    /// <summary>On a fresh copy, after its settings were copied and before it is created.</summary>
    protected virtual void OnCopied(Component source) { }
}

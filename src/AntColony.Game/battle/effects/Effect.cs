namespace AntColony.Battle;

/// <summary>A pooled visual effect: loads its model once, and returns to its pool when its particles stop.</summary>
public sealed class Effect : Entity
{
    private EffectLifeTimeListener? _listeners;
    private List<Trail> trails = [];
    private UpdateManager.VoidDelegate? onUpdate;
    private bool hasAskedForModel;

    public string effectName { get; set; } = "";

    /// <summary>Changes whenever the effect goes back to its pool, so a former holder cannot take it from the next.</summary>
    public int LoanNumber { get; set; }

    public void Restart()
    {
        trails.ForEach(trail => trail.Clear());
        _listeners?.Restart();
    }

    protected override void OnEnabled()
    {
        UpdateManager.Instance.AddLateUpdateCallBack(onUpdate ??= OnUpdate);
        if (!hasAskedForModel)
        {
            hasAskedForModel = true;
            BattleManager.BattleResourceLoader?.LoadResourcesAsync(effectName, AddModel);
        }
    }

    protected override void OnDisabled() => UpdateManager.Instance.RemoveLateUpdateCallBack(onUpdate ??= OnUpdate);

    private void AddModel(Template? template)
    {
        if (template is null || !this.IsAlive())
        {
            return;
        }

        var model = template.Spawn(Owner);
        model.AttachTo(Owner);
        trails = model.GetAllInChildren<Trail>(includeInactive: true);
        _listeners = model.GetInChildren<Emitter>(includeInactive: true)?.Owner.AddMissingComponent<EffectLifeTimeListener>();
    }

    private void OnUpdate(float deltaTime)
    {
        if (_listeners is { isStoped: true })
        {
            Owner.TrySetActive(false);
            BattleManager.EffectManager?.RecoverEffect(this);
        }
    }
}

/*
 * Lends effects from one pool per effect name and takes them back. CreateEffect and ActiveEffect
 * take an effect, place it and switch it on through Play, while RecoverEffect hands it to its
 * pool, which was given Park to put it away. Init must come before the first effect is made,
 * because Park attaches it to the container.
 */
namespace AntColony.Battle;

/// <summary>Keeps a pool of effects for each path.</summary>
public sealed class EffectManager : IManager
{
    private const int PoolSize = 5;

    private readonly Dictionary<string, ObjectPool<Effect>> _effectPools = [];
    private SceneObject? _effectContainer;

    public void Init() => _effectContainer = new SceneObject("Effects");

    /// <summary>Plays an effect on an object.</summary>
    public Effect CreateEffect(string effectName, SceneObject parent)
    {
        var effect = Take(effectName);
        effect.Owner.AttachTo(parent);
        return Play(effect);
    }

    /// <summary>Plays an effect at a point; an empty name plays nothing.</summary>
    public void ActiveEffect(string effectName, Vector3 position)
    {
        if (effectName != "")
        {
            var effect = Take(effectName);
            effect.Owner.Position = position;
            Play(effect);
        }
    }

    public void RecoverEffect(Effect effet)
    {
        if (effet.IsAlive() && _effectContainer.IsAlive())
        {
            _effectPools.GetValueOrDefault(effet.effectName)?.Recycle(effet);
        }
    }

    public void Destroy()
    {
        foreach (var pool in _effectPools.Values)
        {
            pool.Destroy(effect => effect.Owner.Destroy());
        }

        _effectPools.Clear();
    }

    private static Effect Play(Effect effect)
    {
        effect.Owner.SetActive(true);
        // On a first loan the model may still be loading, and Restart then finds no trails or
        // emitter to reset.
        effect.Restart();
        return effect;
    }

    private Effect Take(string effectName) => (_effectPools.GetValueOrDefault(effectName) ?? CreatePool(effectName)).Pop();

    private ObjectPool<Effect> CreatePool(string effectName) =>
        _effectPools[effectName] = new ObjectPool<Effect>(PoolSize, () => Make(effectName), Park);

    private Effect Make(string effectName)
    {
        var holder = new SceneObject(effectName);
        // Switched off before the component is added, so OnEnabled cannot ask for the model before
        // effectName is set.
        holder.SetActive(false);
        var effect = holder.Add<Effect>();
        effect.effectName = effectName;
        return Park(effect);
    }

    private Effect Park(Effect effect)
    {
        // Ends any loan still held: an EffectLoan taken at number 1 no longer matches once parking
        // has made it 2.
        effect.LoanNumber++;
        effect.Owner.SetActive(false);
        effect.Owner.AttachTo(_effectContainer!);
        return effect;
    }
}

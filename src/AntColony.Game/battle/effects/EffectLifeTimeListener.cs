/*
 * Turns the emitter's Stopped event into a flag that stays set until Restart, so that Effect can
 * poll it.
 */
namespace AntColony.Battle;

/// <summary>Notes when the particles of its object have stopped.</summary>
public sealed class EffectLifeTimeListener : Component
{
    private Emitter? _particleSystem;

    public bool isStoped { get; private set; }

    public void Restart()
    {
        _particleSystem?.Restart();
        // Cleared last, so a stop raised by the restart itself is forgotten.
        isStoped = false;
    }

    protected override void OnCreated()
    {
        _particleSystem = Owner.Get<Emitter>();
        _particleSystem?.Stopped += OnParticleSystemStopped;
    }

    private void OnParticleSystemStopped() => isStoped = true;
}

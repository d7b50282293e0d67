namespace AntColony.Engine.Effects;

/// <summary>
/// Gives off particles, from the start each time it is activated. A particle is only a birth time and a seed: its look is
/// worked out when it is drawn, so an effect that nobody sees costs next to nothing.
/// </summary>
public sealed partial class Emitter : FlatDrawable
{
    private static Jitter seeds;

    private readonly Queue<Particle> particles = new();
    private Emitter[]? family;
    private double clock;
    private int cycle;
    private int trickled;
    private bool isEmitting;

    /// <summary>Raised when the last particle of this emitter and of all below it has gone.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }

    /// <summary>The most seconds from its start until its own last particle has gone; infinite when it never ends.</summary>
    public float Length => Loop || Steady ? float.PositiveInfinity
        : Delay + (Rate > 0 ? Duration + Life.Max : Burst > 0 ? Life.Max : 0);

    internal int ParticleCount => particles.Count;

    /// <summary>This emitter and those below it.</summary>
    private Emitter[] Family => family ??= [.. Owner.GetAllInChildren<Emitter>(includeInactive: true)];

    /// <summary>Starts this emitter and those below it, unless it is emitting already.</summary>
    public void Play()
    {
        if (!isEmitting)
        {
            Restart();
        }
    }

    /// <summary>Plays this emitter and those below it from the start, with no particles.</summary>
    public void Restart()
    {
        foreach (var emitter in Family)
        {
            emitter.Rewind();
        }
    }

    /// <summary>Ends the emission here and below, and lets the particles live out their lives.</summary>
    public void Stop()
    {
        foreach (var emitter in Family)
        {
            emitter.isEmitting = false;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Rewind();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Rewind();
    }

    protected override void OnChildrenChanged() => family = null;

    // Emitting waits for the late frame, by when the object has been put in its place.
    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        clock += Time.Delta;
        if (isEmitting && clock >= 0)
        {
            Emit();
        }

        while (!(Steady && isEmitting) && particles.TryPeek(out var oldest) && clock - oldest.Born >= Life.Max)
        {
            particles.Dequeue();
        }

        if (Array.TrueForAll(Family, static emitter => !emitter.isEmitting && emitter.particles.Count == 0))
        {
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    private void Rewind()
    {
        particles.Clear();
        (clock, cycle, trickled) = (-Delay, 0, 0);
        IsPlaying = isEmitting = Enabled && Owner.IsActive;
    }

    private void Emit()
    {
        int burst = Steady ? Math.Max(Burst, 1) : Burst;
        if (cycle == 0 || (Loop && !Steady && clock >= cycle * (double)Duration))
        {
            for (int i = 0; i < burst; i++)
            {
                Spawn(cycle * (double)Duration, (i + seeds.Next()) / burst);
            }

            cycle++;
        }

        double until = Loop ? clock : Math.Min(clock, Duration);
        while (Rate > 0 && (trickled + 0.5) / Rate <= until)
        {
            Spawn((trickled++ + 0.5) / Rate, seeds.Next());
        }

        isEmitting = Loop || Steady || (Rate > 0 && clock < Duration);
    }

    private void Spawn(double born, float around) =>
        particles.Enqueue(new Particle(born, (uint)(seeds.Next() * uint.MaxValue), around, InWorld ? Owner.Position : default));

    /// <summary>Around is its place about the shape's axis, from 0 to 1: a burst takes even shares, so it never clumps.</summary>
    private readonly record struct Particle(double Born, uint Seed, float Around, Vector3 Birthplace);
}

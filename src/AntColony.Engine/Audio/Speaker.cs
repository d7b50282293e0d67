/*
 * Starts and stops a voice in the shared Mixer and keeps its own clock of when the sound ends.
 * Play sets endsAt whether or not a device is listening, so IsPlaying does not depend on the
 * mixer. Volume and Mute reach a running voice through Gain, and disabling the component stops it.
 */
namespace AntColony.Engine.Audio;

/// <summary>Plays one sound at a time, in real time and from no place in particular.</summary>
public sealed class Speaker : Component
{
    private Voice? voice;
    private double endsAt;

    [Setting(Main = true)]
    public Sound? Sound { get; set; }

    /// <summary>Read when playing starts.</summary>
    [Setting]
    public bool Loop { get; set; }

    [Setting]
    public bool PlayOnEnable { get; set; }

    [Setting]
    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Gain = Gain;
        }
    } = 1;

    [Setting]
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Gain = Gain;
        }
    }

    public bool IsPlaying => Time.Real < endsAt;

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (!Sound.IsAlive())
        {
            return;
        }

        endsAt = Loop ? double.MaxValue : Time.Real + Sound.Length;
        // Reading Samples starts the synthesis, so it is left alone while nothing is heard.
        if (Mixer.IsHeard)
        {
            voice = new Voice(Sound.Samples, Loop, Gain);
            Mixer.Add(voice);
        }
    }

    public void Stop()
    {
        // The voice is only flagged here; the mixer's list is changed under its own lock.
        voice?.IsStopped = true;
        voice = null;
        endsAt = 0;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}

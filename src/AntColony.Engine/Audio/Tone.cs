namespace AntColony.Engine.Audio;

/// <summary>A timbre: a wave shaped by an envelope and a filter. Curves run from 0 to 1 over the length of a note.</summary>
internal class Tone
{
    public enum Waveform { Sine, Triangle, Square, Saw, Noise }

    public enum Passband { Low, Band, High }

    [Setting]
    public Waveform Wave { get; set; }

    /// <summary>Sine overtones, each as frequency ratio, gain, and how many times faster it dies away.</summary>
    [Setting]
    public Vector3[] Overtones { get; set; } = [];

    /// <summary>In hertz; used where no note names the pitch.</summary>
    [Setting]
    public Curve Pitch { get; set; } = Curve.Constant(440);

    [Setting]
    public float Attack { get; set; } = 0.003f;

    /// <summary>Seconds in which the tone falls to about a third; 0 holds it.</summary>
    [Setting]
    public float Decay { get; set; }

    /// <summary>Seconds over which it fades once the note has ended.</summary>
    [Setting]
    public float Release { get; set; } = 0.03f;

    /// <summary>Cycles a second, and depth in semitones.</summary>
    [Setting]
    public Vector2 Vibrato { get; set; }

    /// <summary>The filter's frequency in hertz; without one there is no filter.</summary>
    [Setting]
    public Curve? Cutoff { get; set; }

    [Setting]
    public Passband Filter { get; set; }

    [Setting]
    public float Gain { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    [Setting]
    public float Pan { get; set; }

    /// <summary>The octave in which a score's chord tones are played.</summary>
    [Setting]
    public int Octave { get; set; } = 4;
}

namespace AntColony.Engine.Effects;

// What an effect file can say. Lengths are in the object's own space; curves run from 0 to 1 over a particle's life.
public sealed partial class Emitter
{
    /// <summary>Without one the emitter shows nothing, and only gathers those below it.</summary>
    [Setting]
    public Sprite? Sprite { get; set; }

    [Setting]
    public bool Additive { get; set; }

    /// <summary>Drawn even where something solid stands in front.</summary>
    [Setting]
    public bool OnTop { get; set; }

    [Setting]
    public ParticleFacing Facing { get; set; }

    /// <summary>Seconds before it starts.</summary>
    [Setting]
    public float Delay { get; set; }

    /// <summary>Seconds for which it emits; in a loop, the time between bursts.</summary>
    [Setting]
    public float Duration { get; set; } = 1;

    [Setting]
    public bool Loop { get; set; }

    /// <summary>Particles given off at once at the start.</summary>
    [Setting]
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    [Setting]
    public float Rate { get; set; }

    /// <summary>Shows its burst, or one particle, for good: the curves repeat with each life.</summary>
    [Setting]
    public bool Steady { get; set; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    [Setting]
    public bool InWorld { get; set; }

    [Setting]
    public EmitterShape Shape { get; set; }

    [Setting]
    public float Radius { get; set; }

    /// <summary>The degrees of the shape's circle that are used.</summary>
    [Setting]
    public float Arc { get; set; } = 360;

    /// <summary>The degrees by which a cone leans from its axis.</summary>
    [Setting]
    public float Spread { get; set; } = 25;

    [Setting]
    public Vector3 Box { get; set; }

    [Setting]
    public Between Life { get; set; } = new(1, 1);

    [Setting]
    public Between Speed { get; set; }

    /// <summary>How quickly the speed is lost: a particle goes speed / drag far.</summary>
    [Setting]
    public float Drag { get; set; }

    [Setting]
    public float Gravity { get; set; }

    /// <summary>A steady velocity on top of the particle's own.</summary>
    [Setting]
    public Vector3 Drift { get; set; }

    /// <summary>Degrees a second at which particles circle the emitter's y axis.</summary>
    [Setting]
    public float Swirl { get; set; }

    [Setting]
    public Between Size { get; set; } = new(1, 1);

    /// <summary>Height for each unit of width.</summary>
    [Setting]
    public float Stretch { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    [Setting]
    public Between Turn { get; set; }

    /// <summary>Degrees a second.</summary>
    [Setting]
    public Between Spin { get; set; }

    /// <summary>Flips a second, as of a falling scrap of paper.</summary>
    [Setting]
    public float Tumble { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    [Setting]
    public Color[] Colors { get; set; } = [];

    /// <summary>Colours passed through over its life.</summary>
    [Setting]
    public Color[] Tint { get; set; } = [];

    /// <summary>Multiplies the size.</summary>
    [Setting]
    public Curve? Grow { get; set; }

    /// <summary>Multiplies the opacity.</summary>
    [Setting]
    public Curve? Fade { get; set; }
}

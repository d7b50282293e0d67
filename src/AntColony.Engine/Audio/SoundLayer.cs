namespace AntColony.Engine.Audio;

/// <summary>One strand of a sound effect: a single tone, or a run of notes.</summary>
internal sealed class SoundLayer : Tone
{
    /// <summary>An instrument of the kit, played in place of this layer's own timbre.</summary>
    [Setting]
    public string? Use { get; set; }

    [Setting]
    public float At { get; set; }

    /// <summary>Seconds that the tone, or each step of the notes, lasts.</summary>
    [Setting]
    public float Length { get; set; } = 0.1f;

    [Setting]
    public string Notes { get; set; } = "x";
}

namespace AntColony.Engine.Audio;

/// <summary>A tone played once. Without a key (60 is middle C) it has the tone's own pitch.</summary>
internal readonly record struct Note(Tone Tone, int? Key, float Start, float Length, float Gain)
{
    public float End => Start + Length + Tone.Release;
}

namespace AntColony.Engine.Audio;

/// <summary>What a sound file says: layers for an effect, or sections for a piece of music.</summary>
internal sealed class SoundRecipe
{
    private const string ChordLine = "chords";
    private const float EchoTail = 0.6f;
    private const int BeatsInBar = 4;

    /// <summary>The loudest sample of the finished sound.</summary>
    [Setting]
    public float Peak { get; set; } = 0.5f;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    [Setting]
    public float Echo { get; set; }

    /// <summary>The seconds after which a looping effect repeats. Music always loops.</summary>
    [Setting]
    public float Period { get; set; }

    [Setting]
    public List<SoundLayer> Layers { get; set; } = [];

    [Setting]
    public float Tempo { get; set; } = 100;

    /// <summary>Named lines that sections may use in place of writing them out.</summary>
    [Setting]
    public Dictionary<string, string> Phrases { get; set; } = [];

    /// <summary>Each has a chord a bar, and for each instrument a line of bars that repeats to fill the section.</summary>
    [Setting]
    public List<Dictionary<string, string>> Sections { get; set; } = [];

    public Arrangement Arrange(IReadOnlyDictionary<string, Tone> instruments)
    {
        Tone Instrument(string name) =>
            instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument '{name}'");

        List<Note> notes = [];
        foreach (var layer in Layers)
        {
            List<Note> line = [];
            var tone = layer.Use is null ? layer : Instrument(layer.Use);
            Notation.Play(line, tone, Notation.Words(layer.Notes), layer.At, layer.Length);
            notes.AddRange(line.Select(note => layer.Use is null ? note : note with { Gain = note.Gain * layer.Gain }));
        }

        float scoreEnd = 0;
        foreach (var section in Sections)
        {
            scoreEnd += AddSection(notes, section, scoreEnd, Instrument);
        }

        if (notes.Count == 0)
        {
            throw new FormatException("the sound has no notes");
        }

        float period = MathF.Max(Period, scoreEnd);
        float length = period > 0 ? period : notes.Max(note => note.End) + (Echo > 0 ? EchoTail : 0);
        return new Arrangement(notes, length, period > 0, Echo, Peak);
    }

    private float AddSection(List<Note> notes, Dictionary<string, string> section, float start, Func<string, Tone> instrument)
    {
        string Expand(string line) => Phrases.GetValueOrDefault(line, line);

        float barLength = BeatsInBar * 60 / Tempo;
        string chordLine = section.GetValueOrDefault(ChordLine) ?? throw new FormatException("a section has no chords");
        var chords = Notation.Words(Expand(chordLine));
        foreach (var (name, text) in section.Where(line => line.Key != ChordLine))
        {
            var bars = Expand(text).Split('|');
            if (chords.Length % bars.Length != 0)
            {
                throw new FormatException($"the {bars.Length} bars of '{name}' do not fill a section of {chords.Length}");
            }

            List<Note> line = [];
            for (int bar = 0; bar < chords.Length; bar++)
            {
                var steps = Notation.Words(bars[bar % bars.Length]);
                Notation.Play(line, instrument(name), steps, start + bar * barLength, barLength / steps.Length, chords[bar]);
            }

            notes.AddRange(line.Select(note => note with { Gain = note.Gain * Stress((note.Start - start) / barLength) }));
        }

        return chords.Length * barLength;
    }

    /// <summary>A player leans on the beats, and most on the first of the bar.</summary>
    private static float Stress(float bars) =>
        0.84f + 0.08f * MathF.Cos(bars * MathF.Tau * BeatsInBar) + 0.08f * MathF.Cos(bars * MathF.Tau);
}

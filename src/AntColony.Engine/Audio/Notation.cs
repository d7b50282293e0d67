namespace AntColony.Engine.Audio;

/// <summary>
/// Reads lines of music. A step is a note ("C#5"; "C5+E5" for several), a rest ("."), a tie ("-"), the tone's own pitch
/// ("x", softly "o"), a tone of the bar's chord counted upwards from its root ("1" to "9"), or the whole chord ("*").
/// </summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";
    private const float SoftGain = 0.5f;

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Appends the notes of evenly spaced steps. A leading tie lengthens the notes last written to the list.</summary>
    public static void Play(List<Note> notes, Tone tone, string[] steps, float start, float stepLength, string? chord = null)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            float at = start + i * stepLength;
            if (steps[i] == "-")
            {
                Tie(notes, stepLength);
            }
            else if (steps[i] != ".")
            {
                float gain = steps[i] == "o" ? SoftGain : 1;
                notes.AddRange(Keys(steps[i], tone.Octave, chord).Select(key => new Note(tone, key, at, stepLength, gain)));
            }
        }
    }

    private static void Tie(List<Note> notes, float length)
    {
        for (int i = notes.Count - 1; i >= 0 && notes[i].Start == notes[^1].Start; i--)
        {
            notes[i] = notes[i] with { Length = notes[i].Length + length };
        }
    }

    private static IEnumerable<int?> Keys(string step, int octave, string? chord) =>
        (step == "*" ? "1+2+3" : step).Split('+').Select(name => name switch
        {
            "x" or "o" => (int?)null,
            [>= '1' and <= '9' and var degree] when chord is not null => ChordTone(chord, degree - '1') + (octave + 1) * 12,
            [_, .., >= '0' and <= '9' and var digit] => Semitone(name[..^1]) + (digit - '0' + 1) * 12,
            _ => throw new FormatException($"'{name}' is not a note"),
        });

    private static int ChordTone(string chord, int degree)
    {
        bool isMinor = chord.EndsWith('m');
        int root = Semitone(isMinor ? chord[..^1] : chord);

        // High roots drop an octave, which keeps a progression in one register.
        root -= root > 7 ? 12 : 0;
        return root + degree / 3 * 12 + (degree % 3) switch { 0 => 0, 1 => isMinor ? 3 : 4, _ => 7 };
    }

    private static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter] => Semitones.IndexOf(letter),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is not a note or chord"),
    };
}

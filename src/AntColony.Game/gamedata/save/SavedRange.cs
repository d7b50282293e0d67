using System.Reflection;

namespace AntColony.GameData;

/// <summary>
/// The values that a saved number, or a number inside the entries of a saved list, may hold. One outside reads as the
/// nearest that it may: a count that could not grow by one more is one short of the top, a level past the last is the last.
/// </summary>
/// <param name="Field">A public number field of the record, or a member of a list's entries.</param>
/// <param name="Least">The lowest value that may be.</param>
/// <param name="Most">The highest value that may be.</param>
public sealed record SavedRange(string Field, int Least, int Most)
{
    /// <summary>A count: never below zero, and always able to grow by one.</summary>
    public static SavedRange Count(string field) => new(field, 0, int.MaxValue - 1);

    /// <summary>Any whole number, as where the number only names its entry.</summary>
    public static SavedRange Any(string field) => new(field, int.MinValue, int.MaxValue);

    public bool Fits(int value) => value >= Least && value <= Most;

    public int Nearest(int value) => Math.Clamp(value, Least, Most);

    /// <summary>Brings the field of a record into its range, and logs what changed, naming the file.</summary>
    public void Apply(object record, string file)
    {
        FieldInfo field = record.GetType().GetField(Field) ?? throw new ArgumentException($"No saved field {Field}.");
        if (field.GetValue(record) is int value && !Fits(value))
        {
            field.SetValue(record, Nearest(value));
            Log.Warning($"{file}: {Field} holds {value}, which cannot be, and reads as {Nearest(value)}.");
        }
    }
}

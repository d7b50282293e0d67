using System.Reflection;

namespace AntColony.GameData;

/// <summary>
/// What a saved number, or each number of a saved list, may hold. A number that cannot be reads as a new player's, or as
/// what <paramref name="Otherwise"/> works out from the rest of the save; a list leaves out the entries that cannot be.
/// </summary>
/// <param name="Field">A public field of the record, a number or a list of numbers.</param>
/// <param name="Fits">Whether a value can be.</param>
/// <param name="Otherwise">What an out-of-range number reads as, where that is not a new player's value.</param>
public sealed record SavedRange(string Field, Func<int, bool> Fits, Func<int>? Otherwise = null)
{
    private const int EntriesShown = 5;

    /// <summary>A count that can still grow by one.</summary>
    public static SavedRange Count(string field) => new(field, count => count is >= 0 and < int.MaxValue);

    /// <summary>A level or an id that a table knows; 0 also where it means none.</summary>
    public static SavedRange Known(string field, Func<int, object?> row, bool noneAllowed = false) =>
        new(field, id => (noneAllowed && id == 0) || row(id) is not null);

    /// <summary>Brings the field of a record into its range, and logs what changed, naming the file.</summary>
    public void Apply(object record, object fresh, string file)
    {
        FieldInfo field = record.GetType().GetField(Field) ?? throw new ArgumentException($"No saved field {Field}.");
        switch (field.GetValue(record))
        {
            case int value when !Fits(value):
                int taken = Otherwise?.Invoke() ?? (int)field.GetValue(fresh)!;
                field.SetValue(record, taken);
                Log.Warning($"{file}: {Field} holds {value}, which cannot be, and reads as {taken}.");
                break;
            case List<int> values when values.Where(value => !Fits(value)).ToList() is { Count: > 0 } unfit:
                values.RemoveAll(value => !Fits(value));
                string shown = string.Join(", ", unfit.Take(EntriesShown)) + (unfit.Count > EntriesShown ? ", …" : "");
                Log.Warning($"{file}: {Field} holds {unfit.Count} entries that cannot be ({shown}), which are left out.");
                break;
        }
    }
}

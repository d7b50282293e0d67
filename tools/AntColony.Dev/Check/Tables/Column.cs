using System.Runtime.CompilerServices;

namespace AntColony.Dev.Check;

/// <summary>Values picked from every row of a table, and what they must name. 0 and the empty text name nothing.</summary>
public sealed class Column(IEnumerable<(string Place, object Value)> cells)
{
    /// <summary>Picks one value from each row, or several in tuples and lists.</summary>
    public static Column Of<T>(Func<T, object?> pick, [CallerArgumentExpression(nameof(pick))] string source = "")
        where T : IConfig
        => new(TableColumn<T>.Of(pick, source).Cells(new TableCheck(TableSet.Files)));

    public IEnumerable<(string Place, string Text)> Texts => cells.Select(cell => (cell.Place, (string)cell.Value));

    public IEnumerable<string> ArePaths() => Must<string>(Catalogue.HasPath, "an asset path");

    public IEnumerable<string> AreAddresses() => Must<string>(Catalogue.HasAddress, "an asset address");

    /// <summary>An effect is named by its whole path, or by the part after "Effect/".</summary>
    public IEnumerable<string> AreEffects() =>
        Must<string>(name => Catalogue.HasPath(name) || Catalogue.HasPath($"Effect/{name}"), "an effect");

    public IEnumerable<string> AreSpritesOf(string atlas) =>
        Must<string>(name => Sprite.Find($"{atlas}/{name}") is not null, $"a sprite of the atlas {atlas}");

    /// <summary>A wrong value is reported once, at the first row that has it.</summary>
    public IEnumerable<string> Must<TValue>(Func<TValue, bool> holds, string what) =>
        cells.Where(cell => !holds((TValue)cell.Value))
            .Select(cell => $"{cell.Place}: {cell.Value} is not {what}");
}

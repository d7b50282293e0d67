/*
 * Fills template parameters into data nodes. Declare builds a scope name by name; Substitute walks
 * a node tree with it, sending texts that begin with '=' through Calculate and other references
 * through Value or Spell. A scope's values never change, since With returns a new scope.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;

namespace AntColony.Engine.Content;

/// <summary>The parameters in force at some point of a template, and their substitution into values.</summary>
internal sealed partial class TemplateScope(ImmutableDictionary<string, DataNode> values)
{
    public static readonly TemplateScope Empty = new([]);

    /// <summary>Adds declared parameters. An argument replaces a default; a default may use earlier parameters.</summary>
    public TemplateScope Declare(DataNode? parameters, DataNode? arguments)
    {
        var scope = this;
        foreach (var (name, fallback) in parameters?.Entries ?? [])
        {
            // Arguments go in as given, while a default is substituted in the scope built so far:
            // with a = 2 and b = $a, b becomes 2.
            scope = scope.With(name, arguments?[name] ?? scope.Substitute(fallback));
        }

        return scope;
    }

    /// <summary>
    /// The order of cases matters. A text that is nothing but a reference, such as $size, becomes
    /// the parameter's own node, so a list or map survives; "$size px" yields only text.
    /// </summary>
    public DataNode Substitute(DataNode node) => node switch
    {
        { IsList: true } => node.WithItems(node.Items.Select(Substitute)),
        { IsMap: true } =>
            node.WithEntries(node.Entries.Select(entry => (Spell(entry.Key, entry.Value), Substitute(entry.Value)))),
        _ when node.Text.StartsWith('=') && node.Text.Length > 1 => Calculate(node),
        _ when !node.Text.Contains('$') => node,
        _ when Reference().Match(node.Text) is var whole && whole.Length == node.Text.Length => Value(whole, node),
        _ => node.WithText(Spell(node.Text, node)),
    };

    /// <summary>Writes the parameters named inside a text into it.</summary>
    public string Spell(string text, DataNode place) =>
        text.Contains('$') ? Reference().Replace(text, match => Value(match, place).Text) : text;

    /// <summary>
    /// ECMAScript keeps \w to ASCII. Braces end a name before a letter: ${n}px reads n, but $npx
    /// reads npx.
    /// </summary>
    [GeneratedRegex(@"\$(?:\{(?<name>\w+)\}|(?<name>[A-Za-z]\w*))", RegexOptions.ECMAScript)]
    private static partial Regex Reference();

    private TemplateScope With(string name, DataNode value) => new(values.SetItem(name, value));

    private DataNode Value(Match reference, DataNode place) =>
        values.GetValueOrDefault(reference.Groups["name"].Value)
            ?? throw place.Error($"there is no parameter '{reference.Value}'");

    private DataNode Calculate(DataNode node)
    {
        var result = new Formula(Spell(node.Text[1..], node), node).Evaluate();
        // At most six decimals are kept, so 1/3 becomes 0.333333, with a point in every culture.
        return node.WithText(result.ToString("0.######", CultureInfo.InvariantCulture));
    }
}

/*
 * Evaluates by recursive descent: Sum calls Product, which calls Factor, which returns to Sum for
 * brackets, so 2+3*4 gives 14. All of them move the shared position forward and never reset it, so
 * an instance is good for one Evaluate.
 */
using System.Globalization;

namespace AntColony.Engine.Content;

/// <summary>Works out the arithmetic of a template value: numbers, + - * / and brackets.</summary>
internal sealed class Formula(string text, DataNode place)
{
    private readonly string text = text.Replace(" ", "");
    private int at;

    public double Evaluate()
    {
        var value = Sum();
        // Text left over, as in "2)", makes the whole formula malformed.
        return at == text.Length ? value : throw Malformed();
    }

    private double Sum()
    {
        var value = Product();
        while (Take("+-") is { } sign)
        {
            value += sign == '+' ? Product() : -Product();
        }

        return value;
    }

    private double Product()
    {
        var value = Factor();
        while (Take("*/") is { } sign)
        {
            value *= sign == '*' ? Factor() : 1 / Factor();
        }

        return value;
    }

    private double Factor()
    {
        switch (Take("-("))
        {
            case '-':
                // Calls itself, so a sign may follow an operator: 2*-3 is -6.
                return -Factor();
            case '(':
                var inner = Sum();
                return Take(")") is null ? throw Malformed() : inner;
        }

        // The loop takes any run of digits and dots; parsing then rejects "1.2.3" and an empty
        // run.
        var start = at;
        while (Take("0123456789.") is not null)
        {
        }

        return double.TryParse(text[start..at], CultureInfo.InvariantCulture, out var number) ? number : throw Malformed();
    }

    /// <summary>
    /// Moves on only when the character is one of the choices.
    /// </summary>
    private char? Take(string choices) => at < text.Length && choices.Contains(text[at]) ? text[at++] : null;

    private ContentException Malformed() => place.Error($"'{text}' cannot be worked out");
}

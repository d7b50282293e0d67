/*
 * Wraps a `StringBuilder` whose starting capacity is rounded up to a pool level, and records that
 * level so that `Dispose` returns the holder to the matching pool. The append methods share the
 * one builder, and those that return the holder can be chained. Read the text before disposing,
 * because the pool may clear the holder and give it to another caller.
 */
using System.Globalization;
using System.Text;
using Pool = AntColony.Tavrik.Framework.CapacitiblePool<AntColony.Tavrik.Framework.StringBuilderHolder>;

namespace AntColony.Tavrik.Framework;

/// <summary>A text builder that goes back to its capacity pool when disposed.</summary>
public sealed class StringBuilderHolder(int capacity) : ICapacitible, IDisposable
{
    public StringBuilder builder { get; } = new(RealCapacity(capacity));

    /// <summary>
    /// Fixed at construction: a builder that grows, or a `Capacity` set later, does not move the
    /// holder to another level.
    /// </summary>
    public int capacityLevel { get; } = Pool.GetCapacityLevel(capacity);

    public int Capacity
    {
        get => builder.Capacity;
        set => builder.Capacity = value;
    }

    public static int RealCapacity(int capacity) => Math.Max(capacity, Pool.GetCapacity(Pool.GetCapacityLevel(capacity)));

    public StringBuilderHolder Append(string val)
    {
        builder.Append(val);
        return this;
    }

    public StringBuilderHolder AppendLine(string val)
    {
        builder.AppendLine(val);
        return this;
    }

    public StringBuilderHolder AppendFormatWithNewLine(string val, params object[] args)
    {
        builder.AppendFormat(CultureInfo.InvariantCulture, val, args).AppendLine();
        return this;
    }

    /// <summary>Appends the formatted text and returns everything built so far.</summary>
    public string AppendFormat(string format, params object[] args) =>
        builder.AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();

    public void Clear() => builder.Clear();

    public override string ToString() => builder.ToString();

    public void Dispose() => Pool.Free(this);
}

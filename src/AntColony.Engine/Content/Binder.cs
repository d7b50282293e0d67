/*
 * Reads a value of a wanted type out of a parsed node, and sets the members of objects from maps.
 * Read chooses a way by type, while Fill walks a map and passes each value back to Read through
 * Assign, so nested data is worked out by these methods calling one another. The origin is handed
 * down unchanged, since scene references are looked up from it. Text that does not fit its type
 * raises an error with the node's file and line. The one shared state is the cache of Read methods
 * found by reflection.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace AntColony.Engine.Content;

/// <summary>
/// Turns content into typed values. A type reads itself if it has a <c>public static Read(DataNode)</c>; any other class
/// or record is filled by member name, in any case. Scene objects and components are named by a path from <c>origin</c>.
/// </summary>
public static class Binder
{
    /// <summary>
    /// A null is kept for types without a Read method, so the search by reflection is not repeated
    /// for them either.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, MethodInfo?> readers = [];

    /// <summary>
    /// Plain data needs no origin; a type that holds scene references does, or ReadReference finds
    /// nothing and throws.
    /// </summary>
    public static T Read<T>(DataNode node, SceneObject? origin = null) => (T)Read(typeof(T), node, origin)!;

    /// <summary>Sets the members of an existing object from a map, or its main setting from a bare value.</summary>
    public static void Fill(object target, DataNode node, SceneObject? origin = null)
    {
        var type = target.GetType();
        var members = SettingMember.Authorable(type);
        if (node.IsText || node.IsList)
        {
            // An empty node is neither text nor list, so it skips this branch and leaves the
            // object as it was.
            var main = Array.Find(members, member => member.IsMain) ?? throw node.Error($"{type.Name} needs named settings");
            Assign(target, main, node, origin);
            return;
        }

        // Members are set in the order written, which matters where one setter depends on another.
        foreach (var (key, value) in node.Entries)
        {
            var member = Array.Find(members, member => IsNamed(member.Name, key))
                ?? throw value.Error(
                    $"{type.Name} has no setting '{key}' (it has {string.Join(", ", members.Select(m => m.Name))})");
            Assign(target, member, value, origin);
        }
    }

    private static void Assign(object target, SettingMember member, DataNode node, SceneObject? origin)
    {
        // ContentException derives straight from Exception, so the filter below lets it pass: an
        // error from deeper down keeps its own, more exact line. The plain exceptions of setters
        // and conversions gain a place and the member's name here.
        try
        {
            member.Set(target, Read(member.Type, node, origin));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or InvalidOperationException)
        {
            throw node.Error($"{member.Name}: {error.Message}");
        }
    }

    private static object? Read(Type type, DataNode node, SceneObject? origin)
    {
        // A member of this type takes the raw node and can interpret it later.
        if (type == typeof(DataNode))
        {
            return node;
        }

        // Strings are settled before the test for "none", so that word stays ordinary text here.
        // They must also come before the collections, as a string is an IEnumerable too.
        if (type == typeof(string))
        {
            return node.Text;
        }

        var optional = Nullable.GetUnderlyingType(type);
        // The pattern's "or" binds tighter than &&, so both forms, empty and "none", give null
        // only for these types. An int? accepts "none"; an int goes on and fails as a number.
        if ((optional is not null || type.IsAssignableTo(typeof(Mortal)))
            && node is { IsEmpty: true } or { IsText: true, Text: "none" })
        {
            return null;
        }

        type = optional ?? type;
        // The first match wins, so the order counts: a type's own Read goes before the built-in
        // ways, and ReadObject takes what is left. Invoke must not wrap exceptions, or a
        // ContentException from a reader would arrive inside another one.
        return type switch
        {
            _ when readers.GetOrAdd(type, FindReader) is { } reader =>
                reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null),
            { IsEnum: true } => ReadEnum(type, node),
            { IsPrimitive: true } => ReadPrimitive(type, node),
            _ when type == typeof(Vector2) => new Vector2(ReadNumbers(node, 2)),
            _ when type == typeof(Vector3) => new Vector3(ReadNumbers(node, 3)),
            _ when type == typeof(Vector4) => new Vector4(ReadNumbers(node, 4)),
            _ when type == typeof(Quaternion) => Maths.Euler(new Vector3(ReadNumbers(node, 3))),
            _ when type == typeof(Color) => ReadColor(node),
            _ when type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) => ReadReference(type, node, origin),
            _ when type.IsAssignableTo(typeof(IEnumerable)) => ReadCollection(type, node, origin),
            _ => ReadObject(type, node, origin),
        };
    }

    /// <summary>
    /// Inherited static methods are not found by these flags, so a derived class needs a Read of
    /// its own.
    /// </summary>
    private static MethodInfo? FindReader(Type type) =>
        type.GetMethod("Read", BindingFlags.Public | BindingFlags.Static, [typeof(DataNode)]);

    /// <summary>
    /// The key is the receiver because the name may be null; a null name matches nothing.
    /// </summary>
    private static bool IsNamed(string? name, string key) => key.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A list is joined with commas, the form in which Enum.TryParse combines flags: [a, b] is read
    /// as "a,b".
    /// </summary>
    private static object ReadEnum(Type type, DataNode node) =>
        Enum.TryParse(type, node.IsList ? string.Join(',', node.Items.Select(item => item.Text)) : node.Text, true, out var value)
            ? value
            : throw node.Error($"one of {string.Join(", ", Enum.GetNames(type))} is expected here");

    private static object ReadPrimitive(Type type, DataNode node)
    {
        try
        {
            // The invariant culture makes "1.5" mean the same on every machine. An empty node
            // gives "", which fails as a FormatException; 300 for a byte fails as an overflow.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not {(type == typeof(bool) ? "true or false" : $"a number ({type.Name})")}");
        }
    }

    /// <summary>One number stands for all; a point in space may leave out its z, which is then 0.</summary>
    private static float[] ReadNumbers(DataNode node, int count)
    {
        if (node.IsText)
        {
            // A bare 2 with a count of 3 becomes 2, 2, 2.
            return [.. Enumerable.Repeat(Read<float>(node), count)];
        }

        float[] numbers = [.. node.Items.Select(item => Read<float>(item))];
        // [3, 4] becomes 3, 4, 0 when three are wanted. Other lengths fail, as does an empty node,
        // which has no items.
        return numbers.Length == count ? numbers
            : numbers.Length == 2 && count == 3 ? [.. numbers, 0]
            : throw node.Error($"{count} numbers are expected here");
    }

    private static Color ReadColor(DataNode node)
    {
        if (node.IsList)
        {
            // The clamp picks the count to insist on: three items give an opaque colour, four
            // include alpha, five are checked against 4 and refused. Two pass as a point would,
            // with 0 for blue.
            var channels = ReadNumbers(node, Math.Clamp(node.Items.Count, 3, 4));
            return new Color(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : 1);
        }

        return Color.TryParse(node.Text, out var color)
            ? color
            : throw node.Error("a colour such as \"#a4e354\", in quotes, is expected here");
    }

    private static object ReadReference(Type type, DataNode node, SceneObject? origin)
    {
        // A missing origin and a failed search end in the same error.
        var target = origin?.Find(node.Text) ?? throw node.Error($"there is no object '{node.Text}' here");
        return type == typeof(SceneObject)
            ? target
            : target.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Error($"'{node.Text}' has no {type.Name}");
    }

    private static object ReadCollection(Type type, DataNode node, SceneObject? origin)
    {
        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            // Two type arguments mean a map. A Dictionary is built whatever the declared type, so
            // an interface such as IReadOnlyDictionary works as well.
            var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            foreach (var (key, value) in node.Entries)
            {
                // The key is wrapped in a node with its value's place, so it can be read as any
                // type, such as a float, and report errors. Keys that read as equal, like "1" and
                // "1.0" as floats, overwrite: the last one wins.
                map[Read(keyType, value.WithText(key), origin)!] = Read(valueType, value, origin);
            }

            return map;
        }

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // A bare text counts as a list of one; an empty node gives an empty collection.
        var items = node.IsText ? [node] : node.Items;
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(Read(itemType, items[i], origin), i);
        }

        // An array already serves for T[], IEnumerable<T> or IReadOnlyList<T>; other types, such
        // as List<T>, are constructed from it. The variable's type is Array, so it is passed as
        // one argument; as an object[] its items would be spread out.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, array)!;
    }

    /// <summary>A type without an empty constructor, such as a record, takes its parameters by name or as a list.</summary>
    private static object ReadObject(Type type, DataNode node, SceneObject? origin)
    {
        var constructors = type.GetConstructors();
        // Only public constructors are counted. A struct that declares none ends up here, and so
        // does a class whose constructors are all hidden.
        if (constructors.Length == 0 || type.GetConstructor([]) is not null)
        {
            // Held as an object, so a struct stays in one box and Fill changes that box, not a
            // copy.
            var empty = type.IsAbstract
                ? throw node.Error($"{type.Name} cannot be written here")
                : Activator.CreateInstance(type, true)!;
            Fill(empty, node, origin);
            return empty;
        }

        // The longest constructor decides which names are parameters.
        var constructor = constructors.MaxBy(candidate => candidate.GetParameters().Length)!;
        var parameters = constructor.GetParameters();
        // Bare values are given parameter names first, so both ways of writing share the code
        // below.
        var given = node.IsMap || node.IsEmpty ? node.Entries : NameInOrder(node, parameters);
        var value = constructor.Invoke([.. parameters.Select(Argument)]);
        // What the constructor did not take is set as members. For a record P(int A) with a
        // settable B, {a: 1, b: 2} passes a to the constructor and b to Fill.
        Fill(value, node.WithEntries(given.Where(entry => !parameters.Any(p => IsNamed(p.Name, entry.Key)))), origin);
        return value;

        // When no entry matches, FirstOrDefault gives a default tuple whose Value is null, and the
        // parameter's default applies.
        object? Argument(ParameterInfo parameter) =>
            given.FirstOrDefault(entry => IsNamed(parameter.Name, entry.Key)).Value is { } argument
                ? Read(parameter.ParameterType, argument, origin)
                : parameter.HasDefaultValue ? parameter.DefaultValue : throw node.Error($"{type.Name} needs '{parameter.Name}'");
    }

    private static List<(string Key, DataNode Value)> NameInOrder(DataNode node, ParameterInfo[] parameters)
    {
        // Fewer values than parameters are allowed here; Argument then demands a default for each
        // one left out.
        var values = node.IsText ? [node] : node.Items;
        return values.Count <= parameters.Length
            ? [.. values.Select((value, i) => (parameters[i].Name!, value))]
            : throw node.Error($"at most {parameters.Length} values are expected here");
    }
}

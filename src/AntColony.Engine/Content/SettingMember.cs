/*
 * Gives fields and properties one interface for reading and writing by reflection. Binder looks up
 * members through Authorable and sets them, while Blueprint uses Of to find the main setting of a
 * component. Both lists are built once per type and then shared.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace AntColony.Engine.Content;

/// <summary>A field or property that content can set.</summary>
internal sealed class SettingMember(MemberInfo member)
{
    /// <summary>
    /// Of climbs the base classes itself, so each level lists only what it declares; otherwise
    /// inherited members would appear twice. The climb also reaches private fields of base classes,
    /// which a derived type does not show.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SettingMember[]> marked = [];
    private static readonly ConcurrentDictionary<Type, SettingMember[]> authorable = [];

    /// <summary>
    /// One of these two is null, and the other does the work in the members below.
    /// </summary>
    private readonly FieldInfo? variable = member as FieldInfo;
    private readonly PropertyInfo? property = member as PropertyInfo;

    public string Name => member.Name;

    public Type Type => variable?.FieldType ?? property!.PropertyType;

    /// <summary>
    /// Fields can be read; a property without a getter cannot.
    /// </summary>
    public bool CanRead => property?.CanRead ?? true;

    public bool IsMain { get; } = member.GetCustomAttribute<SettingAttribute>()?.Main ?? false;

    /// <summary>The members marked as settings, those of base classes first.</summary>
    public static SettingMember[] Of(Type type) => marked.GetOrAdd(type, static type =>
    [
        .. type.BaseType is null ? [] : Of(type.BaseType),
        .. type.GetMembers(Declared).Where(member => member.IsDefined(typeof(SettingAttribute), inherit: false))
            .Select(member => new SettingMember(member)),
    ]);

    /// <summary>The marked members; for plain data that marks none, all that are public and writable.</summary>
    public static SettingMember[] Authorable(Type type) => authorable.GetOrAdd(type, static type => Of(type).Length > 0
        ? Of(type)
        : [.. type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true })
            .Select(member => new SettingMember(member))]);

    public object? Get(object target) => variable is null ? property!.GetValue(target) : variable.GetValue(target);

    public void Set(object target, object? value)
    {
        variable?.SetValue(target, value);
        // Without this flag a setter's ArgumentException would arrive wrapped, and Binder.Assign,
        // which filters by type, would not add the place.
        property?.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}

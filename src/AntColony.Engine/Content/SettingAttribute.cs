namespace AntColony.Engine.Content;

/// <summary>
/// Marks a field or property of a component as something that templates may set and that clones receive.
/// A property without a getter is only a way to write; it is not copied.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute
{
    /// <summary>The setting that a bare value stands for, as in <c>UiImage: icons/coin</c>.</summary>
    public bool Main { get; init; }
}

namespace AntColony.UI;

/// <summary>Marks a view's own shade, which covers what lies beneath as the shared mask does.</summary>
public sealed class DimMark : Component
{
}

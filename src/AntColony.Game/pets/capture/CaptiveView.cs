namespace AntColony.Pets;

/// <summary>The offer to capture a pet after a boss.</summary>
public sealed class CaptiveView
{
    /// <summary>Whether the pet on offer costs nothing.</summary>
    public static bool IsFree { get; set; }
}

namespace AntColony.Engine.Ui;

/// <summary>Fades everything at and below its object together, and can hide it all from the pointer.</summary>
public sealed class UiGroup : Component, IFadeable
{
    [Setting(Main = true)]
    public float Alpha { get; set; } = 1;

    [Setting]
    public bool BlocksPointer { get; set; } = true;

    internal static float AlphaOf(SceneObject node) =>
        node.Get<UiGroup>() is { Enabled: true } group ? Math.Clamp(group.Alpha, 0, 1) : 1;

    internal static bool LetsPointerThrough(SceneObject node) => node.Get<UiGroup>() is { Enabled: true, BlocksPointer: false };
}

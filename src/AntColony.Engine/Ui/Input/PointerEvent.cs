namespace AntColony.Engine.Ui;

/// <summary>What the pointer did, in screen pixels from the bottom left.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since the frame before.</param>
/// <param name="PressPosition">Where it was last pressed.</param>
/// <param name="Hit">The topmost object under it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Hit);

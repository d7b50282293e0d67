namespace AntColony.Engine.Ui;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class UiColumn() : UiLine(axis: 1);

namespace AntColony.Engine.Ui;

/// <summary>Lines its children up from left to right.</summary>
public sealed class UiRow() : UiLine(axis: 0);

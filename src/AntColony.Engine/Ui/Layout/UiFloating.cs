namespace AntColony.Engine.Ui;

/// <summary>Keeps its object out of the parent's row, column or grid.</summary>
public sealed class UiFloating : Component;

namespace AntColony.Engine.Ui;

/// <summary>Shades each line of a label from its top to its bottom, multiplying the label's own colour.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);

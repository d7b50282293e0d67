namespace AntColony.Desktop.Launch;

/// <summary>A reason, fit to show the user on one line, why the game cannot start.</summary>
public sealed class LaunchException(string message) : Exception(message);

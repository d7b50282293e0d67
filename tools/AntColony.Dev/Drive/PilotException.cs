namespace AntColony.Dev.Drive;

/// <summary>The game is not in the state that a command needs.</summary>
public sealed class PilotException(string message) : Exception(message);

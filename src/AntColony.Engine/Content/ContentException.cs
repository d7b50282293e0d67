namespace AntColony.Engine.Content;

/// <summary>A mistake in a content file, with the place where it stands.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}");

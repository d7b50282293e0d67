namespace AntColony.Engine.Animation;

/// <summary>A named piece of animation, shared by every instance of its template.</summary>
public sealed class Clip
{
    public required string Name { get; init; }

    /// <summary>Seconds.</summary>
    public required float Length { get; init; }

    public bool Loops { get; init; }

    /// <summary>Holds back the animator's idle movements while this clip plays.</summary>
    public bool IsStill { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public Movement[] Movements { get; init; } = [];
}

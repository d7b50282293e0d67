namespace AntColony.Engine.Core;

/// <summary>The keys that the game and its tools tell apart. Letters and digits arrive as typed text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Space,
    Left,
    Right,
    Up,
    Down,
}

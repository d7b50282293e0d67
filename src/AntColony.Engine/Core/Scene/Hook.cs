namespace AntColony.Engine.Core;

/// <summary>The notices that the stage gives to components.</summary>
internal enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    FixedStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    Pause,
    Focus,
    Quit,
}

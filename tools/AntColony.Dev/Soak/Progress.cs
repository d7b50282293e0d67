namespace AntColony.Dev.Soak;

/// <summary>How far into the game a run begins.</summary>
public enum Progress
{
    New,
    Middle,
    Late,
}

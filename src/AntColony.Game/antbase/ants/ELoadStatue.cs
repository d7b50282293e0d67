namespace AntColony.Enums;

/// <summary>Whether a model is on its way.</summary>
public enum ELoadStatue
{
    Loading,
    Finish,
}

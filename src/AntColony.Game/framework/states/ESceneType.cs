namespace AntColony.Enums;

/// <summary>The scenes; a value's name is its scene's name.</summary>
public enum ESceneType
{
    MainLand,
    Battle,
}

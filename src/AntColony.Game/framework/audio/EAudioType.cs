namespace AntColony.Enums;

/// <summary>The kinds of sound; each has its own voices.</summary>
public enum EAudioType
{
    Music,
    UI,
    Fight,
}

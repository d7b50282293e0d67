namespace AntColony.Enums;

/// <summary>The device's memory class.</summary>
public enum EMemorySize
{
    M_2G,
    M_3G,
    M_4G,
}

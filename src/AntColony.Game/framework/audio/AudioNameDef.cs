/*
 * Holds sound names as constants, so that callers share one spelling.
 */
namespace AntColony.Framework;

/// <summary>Names of sounds.</summary>
public static class AudioNameDef
{
    public const string button = "button";
    public const string Background1 = "Background1";
}

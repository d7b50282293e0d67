/*
 * Names fixed ids that AudioManager looks up in the music table, so changing a number changes
 * which row is played.
 */
namespace AntColony.Framework;

/// <summary>The music-table ids of the common sounds.</summary>
public static class AudioDefine
{
    public const int BUTTON = 7;
    public const int COIN = 8;
    public const int LEVEL_UP = 9;
    public const int LOSE = 10;
    public const int RECRUIT = 11;
    public const int SELECT_SOLDIER = 12;
    public const int WIN = 13;
    public const int DROP = 58;
    public const int GET_REWARD = 59;
}

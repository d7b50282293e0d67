/*
 * Holds layer indices, not masks: code that needs a mask shifts 1 by the index, so LAYER_ANT_INDEX
 * (8) becomes 256, and several layers are joined with a bitwise or.
 */
namespace AntColony.Framework;

/// <summary>The scene layer numbers that ray casts and layer masks use.</summary>
public static class LayerDefine
{
    public const int LAYER_DEFAULT_INDEX = 0;
    public const int LAYER_ANT_INDEX = 8;
    public const int LAYER_PUREAREA_INDEX = 9;
    public const int LAYER_EGGS_INDEX = 10;
    public const int LAYER_INTERFACE_INDEX = 11;
    public const int LAYER_ENEMY_INDEX = 12;
    public const int LAYER_BATTLEGROUND_INDEX = 14;
    public const int LAYER_RECYCLE_INDEX = 17;
    public const int LAYER_FOODSHADOW_INDEX = 28;
    public const int LAYER_HATCHSTAGE_INDEX = 29;
    public const int LAYER_TRANSPORTRES_INDEX = 30;
}

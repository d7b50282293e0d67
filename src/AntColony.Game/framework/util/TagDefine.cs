/*
 * Gives scene tags one shared spelling; the values need not match the constant names, as
 * UISHOOTTXTCAMERA holds "UIShootTxt".
 */
namespace AntColony.Framework;

/// <summary>The tags of well-known scene objects.</summary>
public static class TagDefine
{
    public const string MAINLAND = "MainLand";
    public const string SCENEBOX = "SceneBox";
    public const string CAVEROADPOINT = "CaveRoadPoint";
    public const string UICAMERA = "UICamera";
    public const string EVENTSYSTEM = "EventSystem";
    public const string UISHOOTTXTCAMERA = "UIShootTxt";
}

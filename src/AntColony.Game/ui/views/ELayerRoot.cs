namespace AntColony.Enums;

/// <summary>The layers of the canvas. A layer's value is the base of its sorting orders, its name that of its root.</summary>
public enum ELayerRoot
{
    Basic = 1,
    Main = 100,
    Pop = 200,
    Tip = 300,
    Broadcast = 400,
    Stroy = 500,
    Touch = 600,
    Loading = 9999,
}

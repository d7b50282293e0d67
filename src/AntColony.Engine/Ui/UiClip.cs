namespace AntColony.Engine.Ui;

/// <summary>Cuts off what its descendants show outside its rectangle; the pointer does not reach them there either.</summary>
public sealed class UiClip : UiComponent;

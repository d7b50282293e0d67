namespace AntColony.Tavrik;

/// <summary>The overseas iOS edition's receiver; that host sends no messages.</summary>
public sealed class HalvenIOSSDKCallback : Component;

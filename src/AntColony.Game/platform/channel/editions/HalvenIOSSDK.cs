namespace AntColony.Tavrik;

/// <summary>The overseas iOS edition's bridge, which adds nothing to the base.</summary>
public sealed class HalvenIOSSDK : BaseSdk;

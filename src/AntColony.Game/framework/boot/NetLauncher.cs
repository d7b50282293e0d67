namespace AntColony.Framework;

/// <summary>The boot's place for setting up the network, which needs nothing.</summary>
public sealed class NetLauncher;

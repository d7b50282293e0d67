namespace AntColony.DollyTrack;

/// <summary>The followers of the battle.</summary>
public sealed class DollyManager : FollowerPool<DollyManager>;

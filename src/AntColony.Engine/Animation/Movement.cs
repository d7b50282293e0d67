namespace AntColony.Engine.Animation;

/// <summary>What a clip does to the joints or objects of one name.</summary>
/// <param name="TwinDelay">How far a mirrored twin runs behind.</param>
/// <param name="CopyDelay">How far each repeated copy runs behind the one before.</param>
/// <param name="Place">Where it was written.</param>
public sealed record Movement(string Target, Track[] Tracks, float TwinDelay, float CopyDelay, DataNode Place);

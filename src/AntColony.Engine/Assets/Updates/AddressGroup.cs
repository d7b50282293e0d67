namespace AntColony.Engine.Assets;

/// <summary>The addressed files of one content folder, which are downloaded together.</summary>
public sealed record AddressGroup(string Id, IReadOnlyList<string> Keys);

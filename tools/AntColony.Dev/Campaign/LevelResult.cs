namespace AntColony.Dev.Campaign;

/// <summary>What one win took, counted from the win before it.</summary>
public readonly record struct LevelResult(int Attempts, double Seconds, int BestSoldier);

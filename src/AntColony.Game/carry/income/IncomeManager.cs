namespace AntColony.Carry;

/// <summary>The coins a second that passed chapters bring in.</summary>
public sealed class IncomeManager : SceneSingleton<IncomeManager>
{
    /// <summary>Whether some chapter is registered for income.</summary>
    public bool pHasInCome { get; private set; }
}

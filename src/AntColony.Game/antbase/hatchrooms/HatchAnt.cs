namespace AntColony.Hatch.HatchAnt;

/// <summary>Marks an actor as an ant of the hatch rooms.</summary>
public sealed class HatchAnt : Component
{
    public HatchAntInfo AntInfo => Owner.GetOrAdd<HatchAntInfo>();

    /// <summary>Makes nothing: <see cref="HatchLogic"/> builds the actors.</summary>
    public void Create(int soldierId, int lvl)
    {
    }
}

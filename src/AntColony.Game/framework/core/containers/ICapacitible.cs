namespace AntColony.Tavrik.Framework;

/// <summary>A container that <see cref="CapacitiblePool{T}"/> can recycle by its capacity level.</summary>
public interface ICapacitible
{
    int capacityLevel { get; }

    void Clear();
}

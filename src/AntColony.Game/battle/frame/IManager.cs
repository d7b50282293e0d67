namespace AntColony.Battle;

/// <summary>A part of the battle that the battle manager starts, steps and ends.</summary>
public interface IManager
{
    void Init()
    {
    }

    void Update(float dt)
    {
    }

    void Destroy()
    {
    }
}

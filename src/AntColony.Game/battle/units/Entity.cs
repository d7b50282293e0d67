namespace AntColony.Battle;

/// <summary>A numbered object of the battle: a unit, a bullet or an effect.</summary>
public class Entity : Component
{
    public int entityID { get; private set; }

    protected override void OnCreated() => entityID = EntityManager.AddEntity(this);

    protected override void OnDestroyed() => EntityManager.RemoveEntity(entityID);
}

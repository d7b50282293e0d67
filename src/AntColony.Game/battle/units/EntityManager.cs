namespace AntColony.Battle;

/// <summary>Hands out entity numbers, which are never reused, and knows the entities that still exist.</summary>
public static class EntityManager
{
    private static readonly Dictionary<int, Entity> entitys = [];
    private static int UID;

    public static int Count => entitys.Count;

    public static int AddEntity(Entity entity)
    {
        entitys.Add(++UID, entity);
        return UID;
    }

    public static Entity? GetEntity(int entityID) => entitys.GetValueOrDefault(entityID);

    public static void RemoveEntity(int entityID) => entitys.Remove(entityID);
}

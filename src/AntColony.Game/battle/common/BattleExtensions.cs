namespace AntColony.Battle;

/// <summary>Small steps that the whole battle shares.</summary>
internal static class BattleExtensions
{
    /// <summary>Puts an object on its new parent's origin, unturned and unscaled.</summary>
    public static void AttachTo(this SceneObject child, SceneObject parent)
    {
        child.SetParent(parent, keepWorld: false);
        child.ResetLocal();
    }

    /// <summary>A row that the battle cannot do without.</summary>
    public static T Require<T>(this TConfig<T> table, int id)
        where T : IConfig => table.GetById(id) ?? throw new InvalidDataException($"{typeof(T).Name} has no row {id}.");
}

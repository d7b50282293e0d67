namespace AntColony.Battle;

/// <summary>Small steps that the whole battle shares.</summary>
internal static class BattleExtensions
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 v) => v.Length() is > 1e-5f and var length ? v / length : Vector3.Zero;

    /// <summary>Puts an object on its new parent's origin, unturned and unscaled.</summary>
    public static void AttachTo(this SceneObject child, SceneObject parent)
    {
        child.SetParent(parent, keepWorld: false);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
    }

    /// <summary>Wipes the trails below a reused object and plays its particles from the start.</summary>
    public static void RestartVisuals(this (Trail[] Trails, Emitter[] Emitters) visuals)
    {
        Array.ForEach(visuals.Trails, trail => trail.Clear());
        Array.ForEach(visuals.Emitters, emitter => emitter.Restart());
    }

    /// <summary>A row that the battle cannot do without.</summary>
    public static T Require<T>(this TConfig<T> table, int id)
        where T : IConfig => table.GetById(id) ?? throw new InvalidDataException($"{typeof(T).Name} has no row {id}.");
}

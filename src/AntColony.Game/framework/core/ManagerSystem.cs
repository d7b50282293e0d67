namespace AntColony.Framework;

/// <summary>A <see cref="SystemBase"/> of which there is one, made on first use.</summary>
public abstract class ManagerSystem<T> : SystemBase
    where T : ManagerSystem<T>, new()
{
    public static T Instance => PlainSingleton<T>.Instance;
}

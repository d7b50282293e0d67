namespace AntColony.MVC;

/// <summary>The state of one feature.</summary>
public abstract class BaseModel
{
    public abstract void reset();
}

/// <summary>A model of which there is one, made on first use.</summary>
public abstract class BaseModel<T> : BaseModel
    where T : BaseModel<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();

    public override void reset()
    {
    }
}

namespace AntColony.MVC;

/// <summary>A controller together with its feature's model.</summary>
public abstract class MController<TModel> : BaseController
    where TModel : BaseModel<TModel>, new()
{
    /// <summary>Takes the feature's model once the base has registered the controller and subscribed its keys.</summary>
    protected MController() => setup(BaseModel<TModel>.Instance);

    protected TModel _model { get; private set; } = null!;

    public override void setup(BaseModel model) => _model = (TModel)model;
}

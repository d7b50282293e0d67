namespace AntColony.MVC;

/// <summary>A controller together with its feature's model.</summary>
public abstract class MController<TModel> : BaseController
    where TModel : BaseModel<TModel>, new()
{
    protected TModel _model { get; private set; } = BaseModel<TModel>.Instance;

    public override void setup(BaseModel model) => _model = (TModel)model;
}

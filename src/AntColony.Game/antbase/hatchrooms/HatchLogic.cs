namespace AntColony.Hatch;

/// <summary>Makes the actors of the hatch rooms from one shared template.</summary>
public sealed class HatchLogic : SceneSingleton<HatchLogic>
{
    private const int AntTemplateRow = 2;

    private static readonly ESoldierType[] RoomTypes = [ESoldierType.FarAnt, ESoldierType.CloseAnt, ESoldierType.MachineAnt];

    // Requests that wait for the template while its load is under way.
    private readonly List<Action> mListResAct = [];
    private Template? mResObj;
    private bool mIsLoaded;
    private string RESPATH = "";

    public List<PureAntController> ListWork { get; } = [];

    /// <summary>The rooms listen to nothing, so asking for the instance is all the set-up there is.</summary>
    public void InitInfo()
    {
    }

    /// <summary>The rooms hatch nothing: that belongs to <see cref="PureAntManager"/>.</summary>
    public void NotifyHatch()
    {
    }

    public void ActiveHatchAnt()
    {
        RESPATH = ConfigData.respathdef.GetById(AntTemplateRow)!.Path;
        Run(PrepareRooms());
    }

    /// <summary>Makes one actor. The action gets it, at once or when the template has loaded.</summary>
    public void NotifyCreatePureAntController(
        SoldierCfg? cfg, Vector3 creatPos, Quaternion rota, Action<PureAntController>? action)
    {
        if (cfg is null)
        {
            Log.Error("SoldierCfg is null");
            return;
        }

        if (mResObj.IsAlive())
        {
            PureAntController ant = Instantiate(mResObj, cfg, creatPos, rota);
            action?.Invoke(ant);
            return;
        }

        if (mIsLoaded)
        {
            mListResAct.Add(() => NotifyCreatePureAntController(cfg, creatPos, rota, action));
            return;
        }

        mIsLoaded = true;
        LoaderMgr.Load<Template>(RESPATH, true, template => OnTemplateLoaded(template, cfg, creatPos, rota, action));
    }

    public void Release()
    {
        ListWork.ForEach(ant => ant.Clear());
        ListWork.Clear();
    }

    private static IEnumerable<Wait> PrepareRooms()
    {
        yield return Wait.EndOfFrame;
        foreach (ESoldierType type in RoomTypes)
        {
            // The look-up reports a record whose soldier is not in the table.
            ConfigData.soldier.GetById(HatchCenter.GetHatchInfo((int)type).HatchPopId);
        }
    }

    private void OnTemplateLoaded(
        Template? template, SoldierCfg cfg, Vector3 creatPos, Quaternion rota, Action<PureAntController>? action)
    {
        // A template that did not arrive makes no actors; the loader has told why.
        if (template is null)
        {
            return;
        }

        PureAntController ant = Instantiate(template, cfg, creatPos, rota);
        mResObj = template;
        action?.Invoke(ant);
        List<Action> waiting = [.. mListResAct];
        mListResAct.Clear();
        waiting.ForEach(request => request());
    }

    private PureAntController Instantiate(Template template, SoldierCfg cfg, Vector3 position, Quaternion rotation)
    {
        SceneObject actor = template.Spawn(Owner);
        (actor.Name, actor.Position, actor.Rotation) = (cfg.type.ToString(), position, rotation);
        var ant = actor.GetOrAdd<PureAntController>();
        ant.InitInfo(cfg.id);
        ant.NotifyShow();
        ListWork.Add(ant);
        return ant;
    }
}

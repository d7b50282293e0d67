namespace AntColony.Battle;

/// <summary>The coins and diamonds that fly out of one enemy of a welfare level, reused once they have vanished.</summary>
public sealed class WelfareProps(ActorEnemy actor)
{
    public const string PATH_PROP = "Models/Welfares/WelfareItem";

    private readonly AttachedAsset mObjProp = new(PATH_PROP);
    private readonly List<WelfateProp> mListObjProp = [];
    private readonly Queue<WelfateProp> mListRecycleProp = [];

    public void LoadWelfareProp() => mObjProp.Load(actor.Owner, shown: false);

    /// <summary>Throws props that each become one ball. The drop is lost while the model is not loaded.</summary>
    public void Throw(int ballId, int count)
    {
        if (mObjProp.Instance is not { } source || ConfigData.buffball.GetById(ballId) is not { } ball)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            var prop = mListRecycleProp.TryDequeue(out var idle) ? idle : Create(source);
            prop.InitType(ball.Source);
            prop.HideAction = () =>
            {
                EventManager.Instance.Notify(ListenID.BATTLE_BALL_ITEM, ballId, 1, prop.Owner.Position);
                mListRecycleProp.Enqueue(prop);
            };
            prop.Owner.SetActive(true);
        }
    }

    public void Release()
    {
        mListRecycleProp.Clear();
        mListObjProp.ForEach(prop => prop.Owner.Destroy());
        mListObjProp.Clear();
        mObjProp.Release();
    }

    private WelfateProp Create(SceneObject source)
    {
        var prop = source.Clone(actor.Owner).AddMissingComponent<WelfateProp>();
        mListObjProp.Add(prop);
        return prop;
    }
}

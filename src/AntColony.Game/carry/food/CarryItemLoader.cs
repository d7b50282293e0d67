/*
 * Keeps one food object alive at a time and moves its pieces between two lists, free and claimed.
 * LoadCarryItem spawns the current food or shows the one it still has; ants then claim pieces
 * through GetCloseItemPos, and RemoveCarryItem destroys those delivered. HideCarryItem frees the
 * claimed pieces again but keeps the object for the next showing. GetNextCarryRes drops the
 * object, advances the record and pays, after which LoadCarryItem has to run again to bring the
 * next food.
 */
namespace AntColony.Carry;

/// <summary>The food of the carry world: shows it, hands out its pieces, and pays when the last one is home.</summary>
public sealed class CarryItemLoader : PlainSingleton<CarryItemLoader>
{
    private const string AwardAntModel = "Models/WorkerAnt/AwardAnt";

    /// <summary>
    /// FoodRing holds this same list and reads the free pieces from it, so it must be changed in
    /// place, never replaced.
    /// </summary>
    private readonly List<Food> mListFoods = [];
    private readonly List<Food> mListCarrayFoods = [];
    private SceneObject? mTransPoint;
    private SceneObject? mObjCarryItem;
    private SceneObject? mObjAntCave;
    private FoodRing? mRing;
    private RevealCam? pRevealCam;
    /// <summary>
    /// The key of the loaded template, kept because the release needs the same one.
    /// </summary>
    private string PATH = "";

    public CarryAwardAnt? AwardAnt { get; private set; }

    /// <summary>True from the moment a finished food is paid until the next is loading.</summary>
    public bool IsNext { get; private set; }

    /// <summary>Whether there is a food in view.</summary>
    public bool IsShown => mObjCarryItem is { ActiveSelf: true };

    public bool HasFood() => mListFoods.Count > 0;

    public bool HasCarryFood() => mListCarrayFoods.Count > 0;

    /// <summary>Shows the cave and the current food, then lets the leaves uncover; also when the food cannot be loaded.</summary>
    public void LoadCarryItem()
    {
        IsNext = false;
        mTransPoint ??= CreateRoot();
        var roads = Stage.FindByTag(TagDefine.CAVEROADPOINT)!;
        (mObjAntCave = roads.Expect("AntCave")).SetActive(true);
        LoadAwardAnt(roads.Expect("AwardOrigin").Position, roads.Expect("AwardEnd").Position);
        pRevealCam = Camera.Main?.Owner.GetOrAdd<RevealCam>();
        // A food that was only hidden is shown again as it stands, without another load.
        if (mObjCarryItem is not null)
        {
            ShowFood();
            return;
        }

        var row = ConfigData.transportres.GetById(FoodsDataLogic.GetFoodId())!;
        AdrResManager.LoadAssetAsync<Template>(PATH = row.coconut_root, template =>
        {
            if (template is not null)
            {
                Serve(template, row);
            }

            ShowFood();
        });
    }

    /// <summary>Puts the world away. Pieces on their way home go back into the food.</summary>
    public void HideCarryItem()
    {
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        mObjAntCave.TrySetActive(false);
        pRevealCam?.ResetInfo();
        // Each piece regains its parent, pose and layer before it counts as free, and the claimed
        // list is emptied only after it has been copied.
        mListCarrayFoods.ForEach(piece => piece.PutBack());
        mListFoods.AddRange(mListCarrayFoods);
        mListCarrayFoods.Clear();
        mObjCarryItem?.SetActive(false);
    }

    /// <summary>
    /// Gives the zero vector while no food is loaded.
    /// </summary>
    public Vector3 GetMovePoint(Vector3 antPos) => mRing?.Take(antPos) ?? default;

    /// <summary>Claims the nearest free piece, and returns where the ant must go for it.</summary>
    public Vector3 GetCloseItemPos(out Food? piece, Vector3 antPos)
    {
        // Heights are levelled to the ant's, so a piece high in the pile is not passed over: from
        // the origin, a piece at (3, 5, 4) counts as 25, not 50. With no free piece the result is
        // null.
        piece = mListFoods.MinBy(free => Vector3.DistanceSquared(free.Owner.Position with { Y = antPos.Y }, antPos));
        if (piece is null)
        {
            return antPos;
        }

        piece.Owner.Layer = LayerDefine.LAYER_DEFAULT_INDEX;
        mListFoods.Remove(piece);
        mListCarrayFoods.Add(piece);
        // Raised when the last free piece is claimed, while claimed pieces may still be on their
        // way.
        if (!HasFood())
        {
            EventManager.Instance.Notify(ListenID.TRANSPORT_NOFOOD);
        }

        return piece.Owner.Position with { Y = antPos.Y };
    }

    public void RemoveCarryItem(IEnumerable<Food> delivered)
    {
        // Remove doubles as the filter: a piece no longer on the claimed list, such as one put
        // back, is not destroyed. The argument must not be that list itself, which changes during
        // the loop.
        foreach (var piece in delivered.Where(mListCarrayFoods.Remove))
        {
            piece.Owner.Destroy();
        }
    }

    public void RefreshRange() => mRing?.CaculatePointList();

    /// <summary>Pays for the finished food; the next one comes when the reward has been looked at.</summary>
    public void GetNextCarryRes()
    {
        // Until the next LoadCarryItem resets the flag, further calls end here, so one food is
        // paid once.
        if (IsNext)
        {
            return;
        }

        IsNext = true;
        UIManager.Instance.HideAllPanel();
        CarryAntManager.Instance.StopLoad();
        // Clears mObjCarryItem, without which LoadCarryItem would show the finished food again.
        RemoveCarryItem();
        // The record moves on before the save below, so the change of food and its reward are
        // saved together.
        FoodsDataLogic.NextFood();

        var (kinds, amounts) =
            (ConfigData.global.Ints(GlobalId.FoodFinishedKinds), ConfigData.global.Ints(GlobalId.FoodFinishedAmounts));
        LocalData.Instance.Add(kinds, amounts);
        LocalData.Instance.Save();
        Action next = () => TransportLeavesView.Open(TransportLeavesView.EType.NextFood);
        EventManager.Instance.Notify(ListenID.GETPROP_OPEN_VIEW, kinds, amounts, next);
        LocalData.Instance.pCanCarryUniqueAward = true;
    }

    public void NotifyUniqueAwardAnt()
    {
        if (AwardAnt is not null)
        {
            AwardAnt.Show();
            AwardAnt.SetStatue(CarryAwardAnt.EMoveType.Forward);
            EventManager.Instance.Notify(ListenID.AWARD_ANT_PACK_POINT);
        }
    }

    private static SceneObject CreateRoot()
    {
        var root = new SceneObject("Carry");
        root.KeepAcrossScenes();
        return new SceneObject("Point", root);
    }

    private void LoadAwardAnt(Vector3 origin, Vector3 end)
    {
        if (AwardAnt is not null)
        {
            return;
        }

        LoaderMgr.Load<Template>(AwardAntModel, false, template =>
        {
            // Spawned under the root rather than the point, so Serve can move the point to another
            // food's place without moving the ant. If the load fails, AwardAnt stays null and the
            // next LoadCarryItem tries again.
            AwardAnt = template?.Spawn(mTransPoint!.Parent).Add<CarryAwardAnt>();
            AwardAnt?.InitTarget(origin, end);
            AwardAnt?.Hide();
        });
    }

    private void Serve(Template template, TransportResCfg row)
    {
        mTransPoint!.Position = new Vector3(row.foodPoint);
        mObjCarryItem = template.Spawn(mTransPoint);
        (mObjCarryItem.LocalPosition, mObjCarryItem.Name) = (Vector3.Zero, PATH);
        // Must precede the IsEatFood calls below: if the record names another food, this clears
        // its delivered pieces, which would otherwise hide pieces of this one.
        FoodsDataLogic.CheckFoodName(row.id);
        mListFoods.Clear();
        mListCarrayFoods.Clear();
        // The index counts hidden children too, so a piece keeps its number across sessions: with
        // 0 and 2 delivered out of four, 1 and 3 are free.
        foreach (var (index, piece) in mObjCarryItem.Expect("Node").Children.Index())
        {
            piece.SetActive(!FoodsDataLogic.IsEatFood(index));
            if (piece.ActiveSelf)
            {
                mListFoods.Add(piece.Add(new Food { pSiblingIndex = index }));
            }
        }

        var obs = mObjCarryItem.Expect("Obs");
        // Lowered to the point's height before the ring is made, because FoodRing takes the height
        // of its points from the obstacle.
        obs.Position = obs.Position with { Y = mTransPoint.Position.Y };
        mRing = new FoodRing(mListFoods, obs.Expect<WalkObstacle>(), row.size);
    }

    private void ShowFood()
    {
        mObjCarryItem?.SetActive(true);
        EventManager.Instance.Notify(ListenID.TRANSPORT_LEAVES_ANMATION_2);
        RefreshRange();
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
    }

    private void OnUpdate(float deltaTime) => mRing?.OnUpdate(deltaTime);

    private void RemoveCarryItem()
    {
        if (mObjCarryItem is not null)
        {
            mObjCarryItem.Destroy();
            (mObjCarryItem, mRing) = (null, null);
            AdrResManager.Release(PATH);
        }
    }
}

/*
 * Follows a worker's load through one trip. NotifyEatFood takes a piece, EatLogic shrinks it over
 * time, and TakeFood puts it on the stack and chooses the next move; DropAllFoods then pays and
 * empties everything. The pieces, their indices and their models sit in three lists that are
 * cleared together. Throughout, foodNumber plus transportLeftPower equals transportPower, so a
 * change to one of them must keep that sum.
 */
namespace AntColony.Transport;

/// <summary>A worker's load: it eats pieces, stacks them on its back, and is paid for them in the cave.</summary>
public sealed class AntsFood : Component
{
    private const float EatSeconds = 1.5f;

    private readonly List<Food> mListFoods = [];
    private readonly List<int> mFoodId = [];

    // The pieces' models on the back, bottom first.
    private readonly List<Model> mListFilter = [];
    private TransportAnts mAnt = null!;
    private SceneObject _foodContainer = null!;
    private Food? mFoodItem;
    private Vector3 mOriginScale;
    private float mEatTimer;
    private bool mIsEatFood;

    /// <summary>Pieces that it can carry on one trip.</summary>
    public int transportPower { get; private set; }

    /// <summary>Pieces that it can still take on this trip.</summary>
    public int transportLeftPower { get; private set; }

    /// <summary>Pieces on its back.</summary>
    public int foodNumber { get; private set; }

    public void InitInfo(TransportAnts ant)
    {
        mAnt = ant;
        // Created once and kept if InitInfo runs again; NotifyShow only empties it.
        _foodContainer ??= new SceneObject("Foods", Owner) { Position = Owner.Expect("TransportPoint").Position };
    }

    public void NotifyShow()
    {
        EventManager.Instance.AddListener(ListenID.TRANSPORT_STRENGH_UP, OnPowerUp);
        (foodNumber, transportPower, transportLeftPower, mIsEatFood) = (0, 0, 0, false);
        mFoodId.Clear();
        mListFoods.Clear();
        // Loops over a copy, because destroying a child can change the collection.
        foreach (var child in _foodContainer.Children.ToList())
        {
            child.Destroy();
        }

        mListFilter.Clear();
        // Relies on the zeros set above: with a capacity of 3, SetPower adds 3 - 0 and the worker
        // starts with all 3 free.
        OnPowerUp([]);
    }

    public void NotifyRelease()
    {
        EventManager.Instance.RemoveListener(ListenID.TRANSPORT_STRENGH_UP, OnPowerUp);
        (mIsEatFood, mFoodItem) = (false, null);
        mListFilter.Clear();
    }

    public bool HasEnoughPower() => transportLeftPower > 0;

    public bool IsCanTakeFood() => CarryItemLoader.Instance.HasFood() && HasEnoughPower();

    public void SetPower(int capacity)
    {
        // Applies only the difference, so pieces already carried still count. Going from 3 to 5
        // with 1 place free leaves 1 + 5 - 3 = 3. The old capacity is needed here, so it is
        // overwritten afterwards.
        transportLeftPower += capacity - transportPower;
        transportPower = capacity;
    }

    public void SetFoodContainSize(float size) => _foodContainer.LocalScale = new Vector3(size);

    public void SetFoodContainRota(Quaternion rotation) => _foodContainer.Rotation = rotation;

    public void NotifyEatFood(Food piece)
    {
        // The piece is listed as soon as eating starts, while foodNumber rises only when it ends.
        mListFoods.Add(piece);
        (mFoodItem, mEatTimer) = (piece, 0);
        SetFoodContainSize(1);
        piece.Owner.SetParent(_foodContainer);
        // Read after the change of parent, since the scale is local to the container; EatLogic
        // restores it there.
        mOriginScale = piece.Owner.LocalScale;
        mIsEatFood = true;
        mAnt.pAntsAni.PlayAni(AntsAni.EAniType.Attack_1);
        mFoodId.Add(piece.pSiblingIndex);
        // A piece without a model still counts and is paid, but takes no place in the stack.
        if (piece.Owner.GetInChildren<Model>() is { } model && !mListFilter.Contains(model))
        {
            mListFilter.Add(model);
        }
    }

    public void EatLogic()
    {
        if (!mIsEatFood || mFoodItem is not { Owner: var piece })
        {
            return;
        }

        mEatTimer += Time.Delta;
        // Starts from the already reduced scale, so the shrinking speeds up. With updates of 0.5
        // seconds, a scale of 1 goes to 0.67, then 0.22, then 0.
        piece.LocalScale = Maths.Lerp(piece.LocalScale, Vector3.Zero, mEatTimer / EatSeconds);
        if (mEatTimer >= EatSeconds)
        {
            // Gives the piece its full size back, so that it can be seen on the worker's back.
            piece.LocalScale = mOriginScale;
            (mIsEatFood, mEatTimer) = (false, 0);
            TakeFood();
        }
    }

    /// <summary>Each piece sits on the one below.</summary>
    public void TakeFood()
    {
        foodNumber++;
        transportLeftPower--;
        if (mListFilter is [var only])
        {
            only.Owner.LocalRotation = Quaternion.Identity;
            only.Owner.LocalPosition = Vector3.Zero;
        }
        else if (mListFilter is [.., var below, var newest])
        {
            newest.Owner.LocalRotation = Quaternion.Identity;
            // Half of each height separates the two centres. A piece 0.4 high at 0 with one 0.6
            // high above it puts the new one at 0.2 + 0 + 0.3 = 0.5.
            newest.Owner.LocalPosition = new Vector3(
                0, Height(below) * 0.5f + below.Owner.LocalPosition.Y + Height(newest) * 0.5f, 0);
        }

        // Decided after the free places went down, so the piece that fills the last one sends the
        // worker back.
        mAnt.pAntsMove.SetMoveType(IsCanTakeFood() ? AntsMove.EAntMoveType.ToNear : AntsMove.EAntMoveType.BackRadius);

        static float Height(Model model) => model.WorldBounds.Size.Y;
    }

    public void DropAllFoods()
    {
        // Payment counts the listed pieces, so it has to come before the lists are cleared.
        if (mListFoods.Count > 0)
        {
            Pay(mAnt.antsCfg);
        }

        transportLeftPower = transportPower;
        foodNumber = 0;
        _foodContainer.LocalRotation = Quaternion.Identity;
        if (mFoodId.Count > 0)
        {
            // The pieces leave the loader and their indices go to the food data while both lists
            // are still filled.
            CarryItemLoader.Instance.RemoveCarryItem(mListFoods);
            FoodsDataLogic.PushFoodIndex(mFoodId);
        }

        mListFoods.Clear();
        mFoodId.Clear();
        mListFilter.Clear();
    }

    /// <summary>
    /// Despite its name, powerAdd is used as the whole capacity and not as an increase.
    /// </summary>
    private void OnPowerUp(object[] data) => SetPower(mAnt.antsCfg.powerAdd);

    private void Pay(AdvancedWorkerAntsCfg row)
    {
        // Only the effect depends on the gold point; the coins below are paid without it too.
        if (CaveRoadPointLogic.Instance.GetGoldPoint is var point && point.IsAlive())
        {
            TransportAnts.SpawnAt(row.Eft, point.Position, point.Rotation);
        }

        // The multiplier is rounded up before it is applied: 4 pieces at 10 coins with 1.5 give 4
        // * 10 * 2 = 80. The first cast makes the whole product a long, so it does not overflow an
        // int.
        var coins = (long)mListFoods.Count * ConfigData.global.Int(GlobalId.CoinsPerFoodPiece) * (long)MathF.Ceiling(row.MulVal);
        LocalData.Instance.SetProperty(ESourceType.Coin, coins, true);
        // An empty list or a first id of 0 means no extra goods. They are given once per delivery,
        // whatever the number of pieces.
        if (row.SourceIds is [not 0, ..])
        {
            LocalData.Instance.Add(row.SourceIds, row.SourceNums);
        }
    }
}

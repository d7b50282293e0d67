namespace AntColony.Transport;

/// <summary>A worker's load: it eats pieces, stacks them on its back, and is paid for them in the cave.</summary>
public sealed class AntsFood : Component
{
    private const float EatSeconds = 1.5f;

    private readonly List<Food> mListFoods = [];
    private TransportAnts mAnt = null!;
    private SceneObject _foodContainer = null!;
    private Food? mFoodItem;
    private Vector3 mOriginScale;
    private float mEatTimer;
    private float mStackTop;

    /// <summary>Pieces that it can carry on one trip.</summary>
    public int transportPower { get; private set; }

    /// <summary>Pieces on its back.</summary>
    public int foodNumber { get; private set; }

    public void InitInfo(TransportAnts ant)
    {
        mAnt = ant;
        _foodContainer ??= new SceneObject("Foods", Owner) { Position = Owner.Expect("TransportPoint").Position };
    }

    public void NotifyShow()
    {
        EventManager.Instance.AddListener(ListenID.TRANSPORT_STRENGH_UP, OnPowerUp);
        foodNumber = 0;
        mListFoods.Clear();
        OnPowerUp([]);
    }

    public void NotifyRelease()
    {
        EventManager.Instance.RemoveListener(ListenID.TRANSPORT_STRENGH_UP, OnPowerUp);
        mFoodItem = null;
    }

    public bool HasEnoughPower() => foodNumber < transportPower;

    public bool IsCanTakeFood() => CarryItemLoader.Instance.HasFood() && HasEnoughPower();

    public void SetPower(int capacity) => transportPower = capacity;

    public void SetFoodContainSize(float size) => _foodContainer.LocalScale = new Vector3(size);

    public void SetFoodContainRota(Quaternion rotation) => _foodContainer.Rotation = rotation;

    public void NotifyEatFood(Food piece)
    {
        mListFoods.Add(piece);
        SetFoodContainSize(1);
        piece.Owner.SetParent(_foodContainer);
        (mFoodItem, mEatTimer, mOriginScale) = (piece, 0, piece.Owner.LocalScale);
        mAnt.pAntsAni.PlayAni(AntsAni.EAniType.Attack_1);
    }

    public void EatLogic(float deltaTime)
    {
        if (mFoodItem is not { Owner: var piece })
        {
            return;
        }

        mEatTimer += deltaTime;
        piece.LocalScale = Maths.Lerp(piece.LocalScale, Vector3.Zero, mEatTimer / EatSeconds);
        if (mEatTimer >= EatSeconds)
        {
            piece.LocalScale = mOriginScale;
            mFoodItem = null;
            TakeFood(piece);
        }
    }

    public void DropAllFoods()
    {
        if (mListFoods.Count > 0)
        {
            Pay(mAnt.antsCfg);
            CarryItemLoader.Instance.RemoveCarryItem(mListFoods);
            FoodsDataLogic.PushFoodIndex(mListFoods.Select(piece => piece.pSiblingIndex));
        }

        foodNumber = 0;
        _foodContainer.LocalRotation = Quaternion.Identity;
        mListFoods.Clear();
    }

    private void OnPowerUp(object[] data) => SetPower(mAnt.antsCfg.powerAdd);

    /// <summary>Each piece sits on the one below.</summary>
    private void TakeFood(SceneObject piece)
    {
        piece.LocalRotation = Quaternion.Identity;
        var half = piece.GetInChildren<Model>()?.WorldBounds.Extents.Y ?? 0;
        piece.LocalPosition = new Vector3(0, foodNumber == 0 ? 0 : mStackTop + half, 0);
        mStackTop = piece.LocalPosition.Y + half;
        foodNumber++;
        mAnt.pAntsMove.SetMoveType(IsCanTakeFood() ? AntsMove.EAntMoveType.ToNear : AntsMove.EAntMoveType.BackRadius);
    }

    private void Pay(AdvancedWorkerAntsCfg row)
    {
        if (CaveRoadPointLogic.Instance.GetGoldPoint is var point && point.IsAlive())
        {
            TransportAnts.SpawnAt(row.Eft, point.Position);
        }

        var coins = (long)mListFoods.Count * ConfigData.global.Int(GlobalId.CoinsPerFoodPiece) * (long)MathF.Ceiling(row.MulVal);
        LocalData.Instance.SetProperty(ESourceType.Coin, coins, true);
        if (row.SourceIds is [not 0, ..])
        {
            LocalData.Instance.Add(row.SourceIds, row.SourceNums);
        }
    }
}
